/*
 * Checks the bar's share: the larger count over the smaller, divided by ten, capped at 1, and
 * negative when the opponent leads.
 */
using PileClear.Game.Pk.Pages;

namespace PileClear.Game.Tests.Pk;

public sealed class ScoreBarTests
{
    [Theory]
    [InlineData(5, 10, 0.2f)]
    [InlineData(0, 5, 0.5f)]
    [InlineData(1, 10, 1f)]
    [InlineData(2, 50, 1f)]
    [InlineData(7, 7, 0f)]
    [InlineData(10, 5, -0.2f)]
    [InlineData(12, 11, -0.1091f)]
    public void The_bar_gives_any_lead_a_tenth_and_ten_times_the_stars_all_of_it(int ai, int me, float progress) =>
        Assert.Equal(progress, PkTopView.CalculateProgress(ai, me), 4);
}
