using System.Collections.Concurrent;
using PileClear.Desktop;
using PileClear.Desktop.Launch;
using PileClear.Desktop.Rendering;
using PileClear.Device;
using PileClear.Engine.Graphics;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

/// <summary>
/// One launch of the real game, headless and faster than real time. It acts as a player does, through pointer and key
/// events, and its steps chain. The game's managers are static, so there is one driver to a process or
/// <see cref="Sandbox"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly ConcurrentQueue<Exception> _exceptions = [];
    private readonly Stack<IDisposable> _held = [];
    private readonly DrivenClock _clock;
    private readonly GameWindow? _window;
    private OffscreenRenderer? _renderer;

    public Driver(DriverOptions options)
    {
        Options = options;
        _clock = new DrivenClock(options.Now, options.Zone);
        try
        {
            _window = options.Window ? Hold(new GameWindow()) : null;
            var stageOptions = ForStage(options.DataFolder ?? Hold(new TemporaryFolder()).Path);
            RecordFile.Prepare(stageOptions, options);
            Session = options.Scene is null
                ? Hold(new GameSession(stageOptions, new DeviceOptions { NoFill = options.NoFill }, _window))
                : null;
            Stage = Session?.Stage ?? Hold(new Stage(stageOptions));
            options.Scene?.Invoke();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DriverOptions Options { get; }
    public Stage Stage { get; }

    /// <summary>The game with its built-in service; none under a scene of the workbench's own.</summary>
    public GameSession? Session { get; }

    public bool HasEnded => _held.Count == 0;

    /// <summary>
    /// When off, logged exceptions wait to be taken, and fail the run only if they are left at its end.
    /// </summary>
    public bool StopsAtException { get; set; } = true;

    public OffscreenRenderer Renderer => _renderer ??= Hold(new OffscreenRenderer(Options.DrawsAsInPlay));

    /// <summary>The exceptions logged so far, which then no longer fail the run.</summary>
    public List<Exception> TakeExceptions()
    {
        var taken = new List<Exception>();
        while (_exceptions.TryDequeue(out var exception))
        {
            taken.Add(exception);
        }

        return taken;
    }

    [ScriptWord("minimise")]
    public Driver Minimise() => Do(() => Stage.SetBackground(true));

    [ScriptWord("restore")]
    public Driver Restore() => Do(() => Stage.SetBackground(false)).Frames();

    /// <summary>Ends the game without telling it.</summary>
    [ScriptWord("kill")]
    public void Kill()
    {
        Dispose();
        ThrowLoggedExceptions();
    }

    /// <summary>Ends the game as closing its window does, unless it has ended already.</summary>
    public void Quit()
    {
        if (!HasEnded)
        {
            Stage.Quit();
        }

        Kill();
    }

    /// <summary>Writes what the screen shows to a PNG of its full size.</summary>
    [ScriptWord("shot")]
    public Driver Shot(string file) => Do(() => Renderer.Capture(Stage, Screen.Width, Screen.Height).Save(file));

    /// <summary>Puts any call into a chain of steps.</summary>
    public Driver Do(Action action)
    {
        ThrowIfEnded();
        action();
        return this;
    }

    public void Dispose()
    {
        while (_held.TryPop(out var held))
        {
            held.Dispose();
        }
    }

    private T Hold<T>(T resource) where T : IDisposable
    {
        _held.Push(resource);
        return resource;
    }

    private StageOptions ForStage(string folder)
    {
        var settings = new Dictionary<string, string>(Options.Settings);
        if (Options.Service is { } address)
        {
            settings[GameSession.ServiceSetting] = address.TrimEnd('/');
        }

        return new StageOptions
        {
            DataFolder = Path.GetFullPath(folder),
            Clock = _clock,
            Seed = Options.Seed,
            Language = Options.Language,
            Country = Options.Country,
            Developer = Options.Developer,
            Settings = settings,
            Lockstep = true,
            CompiledAhead = Options.CompilesAhead ? GameSession.MainThreadCode : [],
            OnLog = NoteException,
        };
    }

    private void NoteException(LogEntry entry)
    {
        if (entry.Exception is { } exception)
        {
            _exceptions.Enqueue(exception);
        }
    }

    private void ThrowIfEnded()
    {
        if (HasEnded)
        {
            throw new DriverException("the game has ended");
        }
    }

    private void ThrowLoggedExceptions()
    {
        if (!_exceptions.IsEmpty)
        {
            var distinct = TakeExceptions().Select(exception => exception.ToString()).Distinct();
            throw new DriverException($"the game logged {string.Join("\nand ", distinct)}");
        }
    }
}
