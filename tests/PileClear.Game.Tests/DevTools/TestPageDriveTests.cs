/*
 * Drives a launched game through the developer test page and checks what its buttons do to the
 * level, the stock and the save. Each test passes a script to TestDevice.Launch, which plays it
 * and hands back the values the script gathered, and the asserts run on those afterwards. Most
 * scripts reach the page through OpenTestPage, which walks through the debug console, while the
 * time-skip theory calls the page's method directly. Game state is read through singletons such as
 * StoreRoot.Inst, so it has to be read inside the script.
 */
using PileClear.Engine.Input;
using PileClear.Game.DevTools.TestPage;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.DevTools;

public sealed class TestPageDriveTests
{
    private static readonly DriverOptions Developer = new() { Developer = true };

    [Fact]
    public void The_test_page_freezes_hints_and_skips_time_on_a_running_level()
    {
        using var device = new TestDevice(finishedLevels: 12, options: Developer);
        var seen = device.Launch(static game =>
        {
            game.Play().Wait(1);
            var life = StoreRoot.Inst.GameLife;
            // Taken before any button is pressed, as the later figures are differences from these.
            var (toys, hints, freezes) = (int.Parse(game.ShowItems()), life.GoodsHint, life.GoodsFreeze);

            OpenTestPage(game).Click("Freeze").Wait(0.3f);
            var frozen = (LevelWorld.Instance!.FreezeManager.IsFreezing, freezes - life.GoodsFreeze);

            OpenTestPage(game).Click("Hint").Wait(4);
            var hinted = (toys - int.Parse(game.ShowItems()), life.GoodsHint - hints);

            // Time goes by between the two readings while the page is opened and clicked, so the
            // skip is checked as a range around 120 seconds.
            var before = LevelWorldDataManager.Instance.UIRemainTime;
            OpenTestPage(game).Click("TimePast").Wait(0.1f);
            var skipped = before - LevelWorldDataManager.Instance.UIRemainTime;

            var (left, beforeSuper) = (int.Parse(game.ShowItems()), life.GoodsHint);
            OpenTestPage(game).Click("SuperHint").Wait(0.1f);
            // This button leaves the page open, unlike the earlier ones, after which the page is
            // opened afresh. It has to be closed before the wait in which the toys go.
            var stillOpen = game.Pages().Contains(UIType.PhysicTest);
            game.Click("Close").Wait(6);
            return (frozen, hinted, skipped, stillOpen, left - int.Parse(game.ShowItems()), life.GoodsHint - beforeSuper);
        });

        Assert.Equal((true, 1), seen.frozen);
        // Two toys leave and the hint stock is unchanged: the page's hint is free, whereas the
        // freeze above used one up.
        Assert.Equal((2, 0), seen.hinted);
        Assert.InRange(seen.skipped, 119, 121.5f);
        Assert.True(seen.stillOpen);
        Assert.Equal(12, seen.Item5);
        Assert.Equal(0, seen.Item6);
    }

    /// <summary>
    /// 130 less 120 leaves 10, and the full 120 is added to the cost. 124.9 less 120 would leave
    /// 4.9, under the floor of 5, so 5 seconds remain and the cost does not grow.
    /// </summary>
    [Theory]
    [InlineData(124.9f, 5f, 0f)]
    [InlineData(130f, 10f, 120f)]
    public void Skipping_time_leaves_five_seconds_of_a_short_level_and_counts_what_it_took(
        float remain, float left, float cost)
    {
        using var device = new TestDevice(finishedLevels: 12, options: Developer);
        var (shown, saved, costTime) = device.Launch(game =>
        {
            // The level clock is stopped first, so that only PassTime can move the remaining time
            // away from the value set here.
            game.Play().Do(() => LevelWorld.Instance!.SetUpdateTimeFlag(false))
                .Do(() => LevelWorldDataManager.Instance.SetUIRemainTime(remain, false));
            var playing = StoreRoot.Inst.InGamePlaying;
            // Play may already have added to the cost, so only the growth is compared.
            var costBefore = playing.Level1CostTime;
            PhysicTestPage.PassTime();
            return (LevelWorldDataManager.Instance.UIRemainTime, playing.LevelRemainTime,
                playing.Level1CostTime - costBefore);
        });

        Assert.Equal((left, left, cost), (shown, saved, costTime), new TimeComparer());
    }

    [Fact]
    public void Clearing_the_save_wipes_the_files_and_resets_only_the_level_and_the_wallet_in_memory()
    {
        using var device = new TestDevice(finishedLevels: 12, options: Developer);
        var (storeGone, preferences, finished, coins, otherKept) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Wait(0.5f);
            // 777 and 9 differ from the 0 of a reset, which shows which values were wiped in
            // memory and which survived.
            StoreRoot.Inst.GameLife.UserCoin = 777;
            StoreRoot.Inst.Common.InterShowCount = 9;
            OpenTestPage(game).Click("ClearStore").Wait(0.1f);
            var folder = Path.Combine(Application.DataFolder, "Store");
            // Reading the file throws if it is missing, so the preferences must still exist after
            // the wipe, only without the console's entry.
            return (!Directory.Exists(folder), File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.json")),
                StoreRoot.Inst.GameLife.LastFinishedLevel, StoreRoot.Inst.GameLife.UserCoin,
                StoreRoot.Inst.Common.InterShowCount);
        });

        Assert.True(storeGone);
        Assert.DoesNotContain("debugconsole", preferences);
        Assert.Equal((0, 0, 9), (finished, coins, otherKept));
    }

    /// <summary>
    /// The sign turns the Arabic order into the English test. Centres of 800, 500 and 200 have gaps
    /// of -300, and times -1 both become positive.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ar", -1)]
    public void A_slider_row_reads_label_value_slider_in_the_players_direction(string language, int reading)
    {
        using var device = new TestDevice(finishedLevels: 12, options: Developer with { Language = language });
        var (centres, valueRunsRightToLeft) = device.Launch(static game =>
        {
            OpenTestPage(game.Started().Until(UIType.MainUI));
            var page = UIManager.Instance.OpenPages.OfType<PhysicTestPage>().Single();
            var row = page.AddInfo("Mass", 0, 10, 2.5f, null).Owner.Get<RangeInfoMass>();
            game.Wait(0.1f);
            // The asserts rely on this order: label, value, slider.
            float[] centres = [.. new Widget[] { row.Label, row.Value, row.Slider }
                .Select(static node => node.Rect.ScreenArea().Center.X)];
            return (centres, row.Value.IsRightToLeft);
        });

        // The colon after the figure faces the slider: to its right in English, to its left in Arabic.
        Assert.True(reading * (centres[1] - centres[0]) > 0 && reading * (centres[2] - centres[1]) > 0,
            string.Join(", ", centres));
        Assert.Equal(reading < 0, valueRunsRightToLeft);
    }

    /// <summary>
    /// Each click depends on the one before: the key opens the console, the tab lists the cheats,
    /// and the chosen entry starts only with CheatRun. Until then holds the script back until the
    /// page is there, so callers can click its buttons at once.
    /// </summary>
    private static Driver OpenTestPage(Driver game) => game.Key(Key.Backquote).Wait(0.2f).Click("CheatsTab")
        .Click("Test page").Click("CheatRun").Until(UIType.PhysicTest);

    /// <summary>
    /// Allows each of the three times to be off by less than 0.01, since float subtraction seldom
    /// gives round figures exactly.
    /// </summary>
    private sealed class TimeComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.01f && MathF.Abs(x.Item2 - y.Item2) < 0.01f
            && MathF.Abs(x.Item3 - y.Item3) < 0.01f;

        /// <summary>
        /// Values that count as equal need the same hash, and with a tolerance no hash of the exact
        /// figures could promise that, so all share one.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
