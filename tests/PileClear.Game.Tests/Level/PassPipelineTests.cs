/*
 * Runs the steps that follow a win and checks which come first and last and which pages open. A
 * level is played only to have a world; the result comes from a hand-made pass state. BuildProgram
 * turns the two into a list of programs, and Start then runs them while the test confirms the
 * success page.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Pass;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Levels;
using static PileClear.Game.Level.Pass.LevelPassPipeline;

namespace PileClear.Game.Tests.Level;

public sealed class PassPipelineTests
{
    [Theory]
    [InlineData(1, LevelType.Normal, 0, false, false)]
    [InlineData(4, LevelType.Normal, 4, true, true)]
    [InlineData(5, LevelType.Normal, 0, true, false)]
    [InlineData(5, LevelType.Bonus, 0, false, true)]
    public void After_a_win_the_time_turns_to_stars_from_level_2_and_the_star_page_opens_for_stars_or_a_bonus_level(
        int level, LevelType type, int stars, bool waitsForTime, bool rewardPage)
    {
        // One level fewer is finished, so that the level under test is the next to play.
        using var device = new TestDevice(finishedLevels: level - 1);
        var (programs, animAtOnce, reward) = device.Launch(game =>
        {
            game.Play();
            var pass = new LevelPassState { PassedLevel = level, LevelType = type, ComboRewardStarCount = stars };
            var pipeline = new LevelPassPipeline();
            pipeline.BuildProgram(LevelWorld.Instance!, pass);
            // Copied before the start, so the checks see the whole program whatever the run does
            // to it.
            var programs = pipeline.Programs.ToList();
            pipeline.Start(null);
            var animAtOnce = game.Wait(0.5f).Pages().Contains(UIType.LevelSuccessAnim);
            game.Until(UIType.LevelSuccessAnim).Until(() =>
            {
                if (game.CanClick("ConfirmBtnBtn"))
                {
                    game.Click("ConfirmBtnBtn").Wait(0.5f);
                }

                return !game.Pages().Contains(UIType.LevelSuccessAnim);
            }, what: "the success page to be confirmed");
            // No reward page is a valid outcome, so this returns false when the time is up.
            var reward = game.TryUntil(() => game.Pages().Contains(UIType.LevelSuccessReward), 8);
            return (programs, animAtOnce, reward);
        });

        // Level 1 has this step too, yet its success page opens at once; only bonus levels leave
        // the step out.
        Assert.Equal(type != LevelType.Bonus, programs[0] == LevelPassProgram.DisplayTimeToStar);
        Assert.Equal(LevelPassProgram.ShowInterAndBackHome, programs[^1]);
        Assert.Equal(!waitsForTime, animAtOnce);
        Assert.Equal(rewardPage, reward);
    }
}
