/*
 * Gives a test a stage of its own with a temporary folder, a fake clock and a log that is kept for
 * checking. The constructor starts the stage through Restart, Run moves clock and frames together,
 * and LoadTables and LoadSave bring up the tables or the store when a test needs them. Dispose
 * takes it all down and fails the test if an exception was logged.
 */
using Microsoft.Extensions.Time.Testing;
using PileClear.Desktop.Launch;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Foundation;

/// <summary>A test of one service on a bare stage. Such tests share statics, so they take turns.</summary>
[Collection(nameof(BareStageTest))]
public abstract class BareStageTest : IDisposable
{
    private const float FrameLength = 1 / 60f;

    /// <summary>
    /// Property initialisers run before this body, so the folder and clock that Restart uses
    /// already exist.
    /// </summary>
    protected BareStageTest() => Restart();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("pile-clear-").FullName;

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 1, 5, 10, 0, 0, TimeSpan.Zero));

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Stage.Current.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so a failure here cannot keep the folder from being deleted.
        Assert.DoesNotContain(Logged, entry => entry.Exception != null);
    }

    /// <summary>Starts anew on the same folder, as after a kill.</summary>
    protected void Restart(string language = "en", Dictionary<string, string>? settings = null)
    {
        _ = new Stage(new StageOptions
        {
            DataFolder = Folder, Clock = Calendar, Lockstep = true, Language = language, Settings = settings ?? [],
        });
        Log.ConsoleEnabled = false;
        Log.Written += Logged.Add;
        CompiledContent.Register();
    }

    protected void Run(float seconds)
    {
        // Runs at least one frame: Run(0) steps once, Run(1) sixty times.
        for (var frames = Math.Max(1, MathF.Round(seconds / FrameLength)); frames > 0; frames--)
        {
            // The clock moves first, so the frame already sees the new time.
            Calendar.Advance(TimeSpan.FromSeconds(FrameLength));
            Stage.Current.Step(FrameLength);
        }
    }

    protected static void LoadTables() => ConfigManager.Create(V180AbTestUtil.SetupWithAbTestValue());

    /// <summary>Starts the store on a save with this text.</summary>
    protected static StoreRoot LoadSave(string json)
    {
        // The text must be on disk before Create starts the store on it.
        StoreManager.OpenFile().Save(json);
        StoreManager.Create();
        return StoreRoot.Inst;
    }
}
