using PileClear.Engine.Audio;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;
using PileClear.Engine.Graphics;
using PileClear.Engine.Input;
using PileClear.Engine.Physics;
using PileClear.Engine.Resources;
using PileClear.Engine.Routines;
using PileClear.Engine.Tweens;
using PileClear.Engine.UI;
using PileClear.Engine.Web;

namespace PileClear.Engine.Scene;

/// <summary>The running engine: one scene, and the systems that take their turn in each frame.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly List<IDisposable> _owned = [];

    public Stage(StageOptions options)
    {
        _current = this;
        Options = options;
        Random = new Random(options.Seed);
        Journal = new Journal(options);
        Preferences = new PreferenceFile(options.DataFolder);
        Web = new WebTraffic(options);
        Physics = new PhysicsWorld();
        Input = new InputSystem();
        Mixer = new Mixer();
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running");

    public StageOptions Options { get; }

    /// <summary>The hidden parent of the objects at the top of the scene.</summary>
    public Transform Root { get; } = Transform.CreateSceneRoot();

    public InputSystem Input { get; }
    public PhysicsWorld Physics { get; }
    public Mixer Mixer { get; }
    /// <summary>How the host opens a web link.</summary>
    public Action<string>? LinkOpener { get; set; }

    public bool IsInBackground { get; private set; }

    internal FrameClock FrameClock { get; } = new();
    internal Random Random { get; }
    internal Journal Journal { get; }
    internal PreferenceFile Preferences { get; }
    internal WebTraffic Web { get; }
    internal NativeBridge Bridge { get; } = new();
    internal Dictionary<string, Assets.Entry> Assets { get; } = [];
    internal CallbackLists Callbacks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Graveyard Graveyard { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LayoutPass Layouts { get; } = new();
    internal DrawQueue Drawables { get; } = new();

    /// <summary>
    /// Runs one frame of the given length and fills the draw list, if there is one. Nothing runs in the background.
    /// </summary>
    public void Step(float seconds, DrawList? drawList = null)
    {
        if (IsInBackground)
        {
            return;
        }

        FrameClock.BeginFrame(seconds);
        Bridge.DeliverMessages();
        Web.DeliverAnswers();
        while (FrameClock.TakePhysicsStep())
        {
            Callbacks.PhysicsStep();
            Physics.Step(Time.PhysicsStep);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Physics.Interpolate(Time.PhysicsLag);
        Input.Process();
        Callbacks.Frame();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Step();
        Callbacks.LateFrame();
        Graveyard.Flush();
        Layouts.Run();
        if (drawList is not null)
        {
            Draw(drawList);
        }

        Routines.Resume(RoutinePhase.EndOfFrame);
        Preferences.FlushChanges();
    }

    /// <summary>Fills a draw list with the scene as it stands.</summary>
    public void Draw(DrawList drawList) => Drawables.Fill(drawList);

    /// <summary>Goes to the background or returns; a return is only ever announced after a pause.</summary>
    public void SetBackground(bool inBackground)
    {
        if (inBackground != IsInBackground)
        {
            IsInBackground = inBackground;
            Announce(component => component.OnApplicationPause(inBackground));
        }
    }

    /// <summary>Tells the game that the application is closing.</summary>
    public void Quit() => Announce(static component => component.OnApplicationQuit());

    /// <summary>Has something disposed when the run ends.</summary>
    public T Own<T>(T thing) where T : IDisposable
    {
        _owned.Add(thing);
        return thing;
    }

    /// <summary>Ends the run without telling the game.</summary>
    public void Dispose()
    {
        _owned.ForEach(thing => thing.Dispose());
        _owned.Clear();
        Web.Dispose();
        Physics.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }

    internal static Stage? TryCurrent() => _current;

    private void Announce(Action<Component> callback)
    {
        foreach (var component in Root.Owner.AllBelow<Component>().Where(component => component.Owner.IsActive))
        {
            Guard.Run(component, callback);
        }

        Preferences.Flush();
    }
}
