/*
 * Forces an exception in a running game, kills that launch, and checks both traces it leaves: the
 * JSON report in the device's Crashes folder and the crash flags sent by the next launch. Both
 * launches share one TestDevice, whose folder carries the state between them.
 */
using Newtonsoft.Json.Linq;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Launch;

namespace PileClear.Game.Tests.Analytics;

public sealed class CrashReportTests
{
    [Fact]
    public void A_fault_leaves_a_report_with_the_scene_in_front_and_after_a_kill_the_next_launch_reports_the_crash()
    {
        using var device = new TestDevice();
        var tag = device.Launch(static game =>
        {
            // The fault is meant to happen, so the driver must carry on past it and hand it over
            // through TakeExceptions.
            game.StopsAtException = false;
            game.Started().Do(() => DevAnalyze.SetProSceneTag(SceneTag.Settings))
                .Do(() => GameManager.Instance.After(0, static () => throw new InvalidOperationException("forced fault")))
                .Frames(3);
            Assert.Single(game.TakeExceptions());
            var shown = (int)DevAnalyze.SceneTag;
            game.Kill();
            return shown;
        });

        var report = JObject.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(device.Folder, "Crashes")))));
        Assert.Contains("forced fault", (string?)report["message"]);
        Assert.Equal($"{tag}", (string?)report["keys"]?["SceneTag"]);
        Assert.Equal("True", (string?)report["keys"]?["first"]);

        device.Launch(static game => game.Started().Wait(1));
        var status = Journal.Read(device.Folder).Last(line => line.Name == "perf_status").Pairs;
        Assert.Equal(("1", "1"), (status["didcrash"], status["crash"]));
    }
}
