/*
 * Keeps one word on disk that tells the next launch how this run ended. Install reads the word the
 * last run left and answers the bridge from that copy. The spawned component then rewrites the
 * file as the game starts, pauses, resumes and quits.
 */
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;

namespace PileClear.Device.Analytics;

/// <summary>A file that says whether the game is in the foreground. Found so at a launch, the last run crashed.</summary>
internal sealed class RunMark : Component
{
    private const string Running = "running";
    private const string Stopped = "stopped";

    private readonly string _path = Path.Combine(Application.DataFolder, "last-run");

    public static void Install()
    {
        var mark = new RunMark();
        // Read before the spawn, since OnCreated overwrites the word.
        var lastRun = mark.Read();
        // The first number is 1 when no mark could be read, as on a first launch, and 0 otherwise.
        long[] launch = [lastRun is null ? 1 : 0, new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(), 0];
        NativeBridge.Class("com.vorlix.pelmokit.util.MatchAndroidUtil")
            .Define("DidCrashOnPrevious", () => lastRun == Running)
            .Define("GetAppLaunchTimeInfo", () => launch);
        mark.Owner.Spawn();
    }

    protected override void OnCreated() => Write(Running);

    protected override void OnApplicationPause(bool paused) => Write(paused ? Stopped : Running);

    protected override void OnApplicationQuit() => Write(Stopped);

    private string? Read()
    {
        try
        {
            return File.ReadAllText(_path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }
    }

    private void Write(string state)
    {
        try
        {
            File.WriteAllText(_path, state);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The run could not be marked: {exception.Message}");
        }
    }
}
