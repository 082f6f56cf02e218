/*
 * Checks the display shown during a level: clock, star count, bonus guide and pause button. Start
 * brings it up without a level being played, by opening WorldPanel and sending OnWorldStart
 * itself. The tests then call the page's methods or send messages, let time pass for the
 * animations, and read texts, colours and saved flags.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;
using PileClear.Game.UI.Themes;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class HudTests : IDisposable
{
    private readonly TestDevice _device = new(finishedLevels: 11);

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// Seconds are cut off, not rounded: 59.99 still reads 0 : 59, and 89.4 is one minute and 29.
    /// Minutes have no fixed width, so 600 gives 10 : 00.
    /// </summary>
    [Theory]
    [InlineData(89.4f, "1 : 29")]
    [InlineData(59.99f, "0 : 59")]
    [InlineData(5, "0 : 05")]
    [InlineData(0, "0 : 00")]
    [InlineData(600, "10 : 00")]
    public void The_clock_shows_minutes_and_two_digit_seconds(float seconds, string text) =>
        Assert.Equal(text, new WorldPanelTimeStrCache().CastWorldSecondTime(seconds));

    [Fact]
    public void The_clock_flashes_once_as_it_falls_below_thirty_seconds_and_recovers_with_added_time() =>
        _device.Launch(static game =>
        {
            var hud = Start(game, LevelType.Normal);
            var clock = hud.View.TextTimeText;
            var normal = WorldPanelUI.TimeColor;

            hud.OnUITimeChanged(31);
            // Going from 31 to 29.5 crosses the limit and starts the flash. After 0.3 seconds the
            // colour is still on its way, and after 0.7 it has settled on the warning.
            hud.OnUITimeChanged(29.5f);
            game.Wait(0.3f);
            Assert.NotEqual(Palette.Warning, clock.Color);
            game.Wait(0.4f);
            Assert.Equal((Palette.Warning, "0 : 29"), (clock.Color, clock.Text));

            hud.OnUITimeChanged(28);
            // The first flash was still off the warning colour after this same wait, so a flash
            // started again by the new value would show here.
            game.Wait(0.3f);
            Assert.Equal(Palette.Warning, clock.Color);

            hud.OnUITimeChanged(88.5f);
            // The colour returns within the call itself, with no wait for an animation.
            Assert.Equal((normal, "1 : 28"), (clock.Color, clock.Text));
        });

    [Fact]
    public void Stars_of_a_long_combo_still_land_and_are_counted_but_never_beyond_the_saved_stars() =>
        _device.Launch(static game =>
        {
            var hud = Start(game, LevelType.Normal);
            StoreRoot.Inst.InGamePlaying.Star = 12;

            // At combo 45 both of the flight's times come out below zero.
            const int Combo = 45;
            // The times come to 0.6 - 0.675 = -0.075 and 0.8 - 0.9 = -0.1 seconds. The stars must
            // land all the same, or the offset checked below would not return to 0.
            hud.PlayStarFly(3, Vector3.Zero, 0.6f - 0.015f * Combo, 0.8f - 0.02f * Combo, fromTime: false);
            hud.SetStarRewarded(50);
            game.Wait(2);
            // The 50 rewarded stars are held down to the 12 in the save.
            Assert.Equal((0, "12"), (hud.StarCountOffset, hud.View.StarCountText.Text));

            // Once the level has ended nothing holds the count back.
            Messager.Dispatch(MessageCmd.OnWorldFinish);
            hud.SetStarRewarded(2);
            game.Frames(3);
            // The 12 saved stars and the 2 rewarded ones are now added together.
            Assert.Equal("14", hud.View.StarCountText.Text);
        });

    [Fact]
    public void The_bonus_guide_takes_two_taps_and_is_marked_shown_only_at_its_end() => _device.Launch(static game =>
    {
        Start(game, LevelType.Bonus);
        var ended = 0;
        Assert.True(BonusGuideHandler.ShouldShowBonusGuide());
        BonusGuideHandler.ShowBonusGuide(() => ended++);

        game.Click("GuideAreaBtn").Wait(0.2f);
        // The first tap moves the guide on to its text about coins. The flag stays unset until the
        // second, so a guide broken off halfway still counts as not shown.
        Assert.Equal((0, false), (ended, StoreRoot.Inst.GameLife.BonusGuided));
        Assert.Contains(game.Texts(), text => text.Contains("coins"));

        game.Click("GuideAreaBtn").Wait(0.2f);
        Assert.False(game.Sees("GuideAreaBtn"));
        Assert.Equal((1, true), (ended, StoreRoot.Inst.GameLife.BonusGuided));
        Assert.False(BonusGuideHandler.ShouldShowBonusGuide());
    });

    [Fact]
    public void The_pause_button_pauses_and_opens_the_pause_dialog_once_per_press() => _device.Launch(static game =>
    {
        Start(game, LevelType.Normal);
        var pauses = new List<bool>();
        // Records each change of the pause state, so a second message for the same press would
        // show as an extra entry.
        Messager.Add<bool>(MessageCmd.OnWorldPauseStateChange, pauses.Add);
        game.Click("BtnPauseBtn").Until(UIType.PausePanel);
        Assert.Equal([true], pauses);
        Assert.True(LevelWorldDataManager.Instance.UIIsPaused);

        game.Click("CloseBtn").Wait(0.5f);
        Assert.Equal([true, false], pauses);
        Assert.False(UIManager.Instance.IsOpen(UIType.PausePanel));
    });

    /// <summary>
    /// Opens the level display as if level 12 had begun. The level type is saved before the page
    /// opens, the wait lets the other pages close, and OnWorldStart goes out last so that the page
    /// is already there to receive it.
    /// </summary>
    internal static WorldPanelPage Start(Driver game, LevelType type)
    {
        game.Started();
        StoreRoot.Inst.InGamePlaying.LevelType = type;
        UIManager.Instance.CloseAll();
        game.Wait(0.5f);
        UIManager.Instance.OpenPage(UIType.WorldPanel);
        Messager.Dispatch(MessageCmd.OnWorldStart, new LevelStartState { Level = 12 });
        return UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel)!;
    }
}
