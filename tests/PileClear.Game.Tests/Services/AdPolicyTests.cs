/*
 * Runs the game on a test device and checks when ads appear, what their callers are told and how
 * the watch button behaves. Each test builds a TestDevice with a record, then scripts a launch as
 * a chain of waits, calls and clicks. Ads are seen as scene objects named after the device's
 * overlays, and answers are gathered in lists through callbacks. The record decides which ads are
 * allowed, and NoFill gives a device on which no video can load. Most chains first wait a few
 * seconds after the start, so that an ad has time to load.
 */
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Rewards;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Services;

public sealed class AdPolicyTests
{
    /// <summary>
    /// Has no install time, so the launch counts as the day of the install and days since then are
    /// 0.
    /// </summary>
    private const string InstallDay = """{"GameLife":{"LastFinishedLevel":8}}""";

    /// <summary>
    /// Carries an earlier install time and is no longer the first session, which is what lets
    /// banners and interstitials through.
    /// </summary>
    private const string LaterDay =
        """{"Common":{"IsFirstSession":false,"InstallTime":"2027-01-03T09:00:00"},"GameLife":{"LastFinishedLevel":8}}""";

    /// <summary>
    /// Tests whether the overlay's object exists in the scene, so a closed ad must have been
    /// removed and not merely hidden.
    /// </summary>
    private static bool Shows(string overlay) => SceneObject.Find($"Device{overlay}") is not null;

    [Theory]
    [InlineData(InstallDay, false)]
    [InlineData(LaterDay, true)]
    public void Banners_and_interstitials_wait_for_the_day_after_the_install(string record, bool shown)
    {
        using var device = new TestDevice(record: record);
        device.Launch(game =>
        {
            game.Started().Wait(3).Do(() => GameBannerManager.Instance.TryToShow()).Wait(0.5f);
            Assert.Equal(shown, Shows("Banner"));

            var answers = new List<bool>();
            // A refusal answers false at once, while an ad that opens answers true after it is
            // closed. That is why the list must still be empty while the interstitial is up.
            game.Do(() => GameInterManager.Instance.TryToShow(answers.Add, null, AdFrom.LevelPass, "level_pass"))
                .Wait(1);
            Assert.Equal(shown, Shows("Interstitial"));
            if (shown)
            {
                Assert.Empty(answers);
                game.Wait(FullScreenAdSeconds.Interstitial).Click("DeviceClose").Frames(2);
            }

            Assert.Equal([shown], answers);
        });
    }

    [Fact]
    public void Past_midnight_of_the_install_day_the_banner_waits_for_the_next_launch()
    {
        // Starts two minutes before midnight, so the 125 seconds waited below end just after it.
        using var device = new TestDevice(record: InstallDay, options: new() { Now = new DateTime(2027, 1, 5, 23, 58, 0) });
        device.Launch(static game =>
        {
            // The day-change watch looks once a minute; the new day is announced, but the days since the install
            // stay as the launch counted them.
            game.Started().Wait(125).Do(() => GameBannerManager.Instance.TryToShow()).Wait(0.5f);
            Assert.Equal((0, 2), (StoreRoot.Inst.Common.LiveDays, StoreRoot.Inst.Common.PlayDays));
            Assert.False(Shows("Banner"));
        });
        // The second launch on the same device finds the record left by the first. Only now do the
        // days since the install go from 0 to 1, and the banner is allowed.
        device.Launch(static game =>
        {
            game.Started().Wait(3).Do(() => GameBannerManager.Instance.TryToShow()).Wait(0.5f);
            Assert.Equal(1, StoreRoot.Inst.Common.LiveDays);
            Assert.True(Shows("Banner"));
        });
    }

    [Fact]
    public void A_tap_while_the_video_is_still_loading_shows_it_once_it_is_ready()
    {
        using var device = new TestDevice(record: InstallDay);
        device.Launch(static game =>
        {
            var button = new WatchButton();
            var controller = new RewardLoadUIController();
            // The first show uses up the loaded video and is closed after half a second. The tap
            // that follows therefore meets a placement that is still loading again.
            game.Started().Wait(3).Do(() => controller.Prepare(new SceneObject("WatchButton").Spawn(), button))
                .Do(() => GameRewardManager.Instance.SafeTryToShow(null, null, AdFrom.LevelRevive, false)).Wait(0.5f)
                .Click("DeviceClose").Frames(2)
                .Do(() => controller.TryToShow(null, AdFrom.LevelRevive)).Frames(2);
            // The false comes from Prepare and the true from the tap; a third entry would mean
            // that the wait is already over.
            Assert.Equal([false, true], button.Loading);

            var start = Time.Now;
            game.Until(() => Shows("Video"), 10);
            // The lower bound proves that the video was really waited for and not shown straight
            // from stock.
            Assert.InRange(Time.Now - start, 1.5f, 4);
            Assert.Equal([false, true, false], button.Loading);

            // Half a second beyond the video's length, so that closing it counts as watched and
            // success is reported once.
            game.Wait(FullScreenAdSeconds.Video + 0.5f).Click("DeviceClose").Frames(2);
            Assert.Equal(["success"], button.Outcomes);
        });
    }

    [Fact]
    public void A_page_closed_while_its_video_loads_hears_nothing_more()
    {
        using var device = new TestDevice(options: new() { NoFill = true });
        device.Launch(static game =>
        {
            var button = new WatchButton();
            var controller = new RewardLoadUIController();
            var host = new SceneObject("WatchButton").Spawn();
            // Clear comes 3 seconds into a wait that would otherwise give up after about nine. Ten
            // more seconds pass so that a timer left running would show itself by a new loading
            // state or the message.
            game.Started().Do(() => controller.Prepare(host, button))
                .Do(() => controller.TryToShow(null, AdFrom.LevelRevive)).Wait(3).Do(controller.Clear).Wait(10);
            Assert.Equal([false, true], button.Loading);
            // The timer is a component on the button's object, so finding none there shows that
            // Clear has removed it.
            Assert.Null(host.TryGet<RewardLoadTimer>());
            Assert.False(game.Sees("No video is available right now. Please try again later."));
        });
    }

    [Fact]
    public void A_full_screen_ad_takes_every_touch_until_it_is_closed()
    {
        using var device = new TestDevice(record: InstallDay);
        device.Launch(static game =>
        {
            game.Open(UIType.Message, "Hello", "A message under the ad").Wait(3);
            // Checked before the ad as well, since otherwise a button that could never be clicked
            // would pass the test.
            Assert.True(game.CanClick("OK"));

            game.Do(() => GameRewardManager.Instance.SafeTryToShow(null, null, AdFrom.LevelRevive, true)).Wait(1);
            Assert.False(game.CanClick("OK"));

            game.Click("DeviceClose").Frames(2);
            Assert.True(game.CanClick("OK"));
        });
    }

    [Fact]
    public void After_an_interstitial_the_next_waits_out_the_interval_and_the_pages_that_break_off_a_level_never_get_one()
    {
        using var device = new TestDevice(record: LaterDay);
        device.Launch(static game =>
        {
            var answers = new List<bool>();
            // One list takes the answers of all the requests, so their order tells which request
            // got which answer.
            void Ask(AdFrom from) => GameInterManager.Instance.TryToShow(answers.Add, null, from, "somewhere");
            game.Started().Wait(3).Do(() => Ask(AdFrom.LevelPauseRestart)).Do(() => Ask(AdFrom.LevelFailClose))
                .Do(() => Ask(AdFrom.LevelPass)).Wait(FullScreenAdSeconds.Interstitial + 0.5f).Click("DeviceClose")
                .Wait(25).Do(() => Ask(AdFrom.PkResult)).Wait(6).Do(() => Ask(AdFrom.PkResult)).Wait(1);
            // Two refusals by page, then true when the first ad is closed, then false for the
            // request 25 seconds after that. The request 6 seconds later is granted, but its ad is
            // still open, so it has not answered yet and the list ends at four.
            Assert.Equal([false, false, true, false], answers);
            Assert.True(Shows("Interstitial"));
        });
    }

    [Fact]
    public void Each_ad_seen_is_reported_as_an_impression_and_adds_to_the_lifetime_value()
    {
        using var device = new TestDevice(record: InstallDay);
        device.Launch(static game =>
        {
            var seen = new List<AdImpressionData>();
            var values = new List<double>();
            // The listener is set before the show so that the impression is not missed. The video
            // is closed after one second, which shows that an impression does not depend on
            // watching to the end.
            game.Started().Wait(3).Do(() => VorlixAd.Get().SetAdImpressionListener(seen.Add))
                .Do(() => GameRewardManager.Instance.SafeTryToShow(null, null, AdFrom.LevelRevive, true)).Wait(1)
                .Click("DeviceClose").Frames(2).Do(() => VorlixAd.Get().GetLtv(values.Add)).Frames(2);

            var impression = Assert.Single(seen);
            Assert.Equal((AdPlatform.HOUSE, "reward01", 11.0), (impression.Platform, impression.PlacementId, impression.Ecpm));
            // Ecpm is a price per thousand impressions, so one impression at 11.0 adds 11 / 1000 =
            // 0.011.
            Assert.Equal([0.011], values);
        });
    }

    [Fact]
    public void No_ads_stops_the_banner_and_the_interstitials_but_leaves_the_videos()
    {
        using var device = new TestDevice(record: LaterDay);
        device.Launch(static game =>
        {
            game.Started().Wait(3).Do(() => GameBannerManager.Instance.TryToShow()).Wait(0.5f);
            Assert.True(Shows("Banner"));

            game.Do(() =>
            {
                // The flag is set before the message goes out, so whoever reacts to the message
                // already finds the purchase in the record.
                StoreRoot.Inst.Common.IsNoAdBought = true;
                Messager.Dispatch(MessageCmd.OnRemoveAds);
            }).Frames(2);
            Assert.False(Shows("Banner"));

            var answers = new List<bool>();
            // Asks for all three kinds after the purchase. The interstitial is refused with false,
            // the banner stays away, and the rewarded video opens.
            game.Do(() => GameInterManager.Instance.TryToShow(answers.Add, null, AdFrom.LevelPass, "level_pass"))
                .Do(() => GameBannerManager.Instance.TryToShow())
                .Do(() => GameRewardManager.Instance.SafeTryToShow(null, null, AdFrom.LevelRevive, true))
                .Wait(1);
            Assert.Equal([false], answers);
            Assert.Equal((false, false, true), (Shows("Banner"), Shows("Interstitial"), Shows("Video")));
        });
    }

    [Fact]
    public void A_video_watched_to_its_end_rewards_once_and_one_closed_early_not_at_all()
    {
        using var device = new TestDevice(record: InstallDay);
        device.Launch(static game =>
        {
            var outcomes = new List<AdShowType>();
            var tag = SceneTag.Launch;
            // Remembers the scene tag from before any video, to check after each show that it has
            // been put back.
            game.Started().Wait(3).Do(() => tag = DevAnalyze.SceneTag)
                .Do(() => GameRewardManager.Instance.SafeTryToShow(outcomes.Add, null, AdFrom.LevelRevive, true))
                .Wait(FullScreenAdSeconds.Video + 1).Click("DeviceClose").Frames(2);
            // One entry after a full watch: neither the end of the video nor the closing of it
            // reports a second time.
            Assert.Equal([AdShowType.ShowSuccess], outcomes);
            Assert.Equal(tag, DevAnalyze.SceneTag);

            // The placement loads again by itself after each show.
            game.Wait(2).Do(() => GameRewardManager.Instance.SafeTryToShow(outcomes.Add, null, AdFrom.LevelRevive, true))
                .Wait(1).Click("DeviceClose").Frames(2);
            Assert.Equal([AdShowType.ShowSuccess, AdShowType.ShowFail], outcomes);
            Assert.Equal(tag, DevAnalyze.SceneTag);

            // A caller that let go of its token hears nothing, though the video still plays.
            game.Wait(2).Do(() => GameRewardManager.Instance.SafeTryToShow(outcomes.Add, null, AdFrom.LevelRevive, true)
                .Dispose()).Wait(1);
            Assert.True(Shows("Video"));
            game.Click("DeviceClose").Frames(2);
            Assert.Equal(2, outcomes.Count);
        });
    }

    [Fact]
    public void With_no_video_to_be_had_the_button_waits_about_nine_seconds_and_then_says_so()
    {
        using var device = new TestDevice(options: new() { NoFill = true });
        device.Launch(static game =>
        {
            var button = new WatchButton();
            var controller = new RewardLoadUIController();
            var host = new SceneObject("WatchButton").Spawn();
            game.Started().Do(() => controller.Prepare(host, button))
                .Do(() => controller.LoadingProgressParent = host.Transform)
                .Do(() => controller.TryToShow(null, AdFrom.LevelRevive)).Frames(2);
            Assert.Equal([false, true], button.Loading);
            Assert.Contains(host.Transform.Children, child => child.Owner.IsActive);

            var start = Time.Now;
            // Waits for the third loading state, the return to false that ends the wait, and gives
            // up after 15 seconds. The time measured must lie between 8.5 and 10.
            game.Until(() => button.Loading.Count > 2, 15);
            Assert.InRange(Time.Now - start, 8.5f, 10);
            Assert.Equal([false, true, false], button.Loading);
            Assert.DoesNotContain(host.Transform.Children, child => child.Owner.IsActive);
            Assert.True(game.Sees("No video is available right now. Please try again later."));
            // Running out of time is neither a success nor a failure for the button; the player
            // just gets the message.
            Assert.Empty(button.Outcomes);
        });
    }

    /// <summary>
    /// Seconds to let an ad run before closing it, if it is to count as seen. The tests that want
    /// an early close wait 1 second or less.
    /// </summary>
    private static class FullScreenAdSeconds
    {
        public const float Interstitial = 3;
        public const float Video = 5;
    }

    /// <summary>
    /// Stands in for a page's watch button and writes down what the controller tells it.
    /// </summary>
    private sealed class WatchButton : RewardLoadUIController.IRewardLoadUI
    {
        public List<bool> Loading { get; } = [];
        public List<string> Outcomes { get; } = [];

        public void SetUIAdLoadingState(bool loading)
        {
            // Records changes only, so calls that repeat the same state collapse: false, false,
            // true is kept as false, true. The tests can then compare exact sequences however
            // often the controller refreshes the button.
            if (Loading.Count == 0 || Loading[^1] != loading)
            {
                Loading.Add(loading);
            }
        }

        public void OnRewardSuccess() => Outcomes.Add("success");

        public void OnRewardFail() => Outcomes.Add("fail");
    }
}
