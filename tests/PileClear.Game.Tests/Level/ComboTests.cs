/*
 * Drives the combo counter directly, without a launched game, and checks the combo number each
 * match returns and the stars it adds up. Some tests pass match times in by hand; the pause test
 * leaves them out and moves the time with Run.
 */
using PileClear.Game.Level.State;

namespace PileClear.Game.Tests.Level;

public sealed class ComboTests : LevelRulesTest
{
    /// <summary>
    /// The window is closed at its upper end: a match exactly 10 seconds after the first makes
    /// combo 2, one at 10.01 seconds starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 2)]
    [InlineData(10.01f, 1)]
    public void A_match_within_the_window_goes_on_with_the_combo(float gap, int combo)
    {
        var counter = Counter(level: 3);
        counter.AddComboCount(100);
        Assert.Equal(combo, counter.AddComboCount(100 + gap));
    }

    [Fact]
    public void From_the_nineteenth_match_on_the_combo_keeps_its_last_window_and_its_stars_still_count()
    {
        var counter = Counter(level: 20);
        // Matches come one second apart, inside even the last window of 1.51 seconds, so the chain
        // holds: 1 to 19 give 190 stars and 26 more matches at 19 give 494, together 684.
        var stars = Enumerable.Range(0, 45).Select(match => counter.AddComboCount(100 + match)).ToList();
        Assert.Equal(Enumerable.Range(1, 19).Concat(Enumerable.Repeat(19, 26)), stars);
        Assert.Equal((45, 45, stars.Sum()), (counter.ComboCount, counter.MaxCombo, counter.RewardStarCount));
        Assert.Equal(1.51f, counter.GetComboTime(counter.GetComboIndex()));
    }

    [Fact]
    public void The_first_two_levels_give_a_star_a_match_and_keep_no_combo()
    {
        var counter = Counter(level: 2);
        Assert.Equal([1, 1, 1], new[] { counter.AddComboCount(1), counter.AddComboCount(2), counter.AddComboCount(3) });
        Assert.Equal(0, counter.GetCurrentComboState(3));
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_combo_does_not_eat_its_window()
    {
        var counter = Counter(level: 5);
        counter.AddComboCount();
        Run(2);
        counter.OnPauseStateChanged(true);
        Run(30);
        counter.OnPauseStateChanged(false);
        Run(2);
        // 34 seconds have gone by but 30 of them were paused, so 4 count against the window.
        Assert.Equal(1, counter.GetCurrentComboState());
        Assert.Equal(2, counter.AddComboCount());
    }

    private static LevelWorldComboDataManager Counter(int level)
    {
        var counter = new LevelWorldComboDataManager();
        counter.ReloadCombo(WorldDataDefine.DefComboTimes);
        counter.SetLevel(level);
        return counter;
    }
}
