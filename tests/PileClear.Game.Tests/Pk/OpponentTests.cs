/*
 * Drives the computer opponent on a stepped clock and checks when it plays pairs, changes mood and
 * freezes the player. A test either starts a real PkAI through Start and advances it with Step, or
 * feeds an AiStateMachine directly with pairs added to the shared match. The score lives in the
 * PkWorldDataManager singleton, so the constructor loads a save and prepares a match before
 * anything else, and Start prepares it again with the opponent's own data. What the opponent
 * announces comes back over the message bus into one list of strings, which the assertions compare
 * in order.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Pk.Ai;
using PileClear.Game.Pk.World;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Pk;

/// <summary>The computer opponent's clock, pace, moods and freeze, stepped frame by frame on a bare stage.</summary>
public sealed class OpponentTests : BareStageTest, IDisposable
{
    /// <summary>
    /// Bus messages as text in order of arrival, so one comparison covers their kind, star count
    /// and sequence.
    /// </summary>
    private readonly List<string> _heard = [];
    /// <summary>
    /// The handlers are kept in fields because Dispose must remove the very delegates that were
    /// added; a lambda written out again there would not be equal to them.
    /// </summary>
    private readonly Action<int> _onAiCombo;
    private readonly Action _onAiDone;
    private readonly Action _onFreezePlayer;

    public OpponentTests()
    {
        LoadSave("{}");
        PkWorldDataManager.Create();
        Match.PrepareGame(60, new AiData(), 1);
        (_onAiCombo, _onAiDone, _onFreezePlayer) =
            (stars => _heard.Add($"pair {stars}"), () => _heard.Add("done"), () => _heard.Add("freeze player"));
        Messager.Add(MessageCmd.OnAiComboChanged, _onAiCombo);
        Messager.Add(MessageCmd.OnAiCompleted, _onAiDone);
        Messager.Add(MessageCmd.OnPkAiUseFreeze, _onFreezePlayer);
    }

    private static PkWorldDataManager Match => PkWorldDataManager.Instance;

    [Fact]
    public void The_opponent_keeps_its_pace_within_the_step_bounds_and_announces_its_end_once()
    {
        // Steps are gaps between pairs, not clock times: with 3 and 2 the pairs fall due at 3 and
        // 5. The calls stop at 2.95, 3.05, 4.95 and 5.05 to bracket both moments, and the last ten
        // seconds show that "done" is not repeated.
        var ai = Start([3, 2]);
        Assert.Equal(3, ai.NextMatchTime);
        Step(ai, 2.95f);
        Assert.Empty(_heard);
        Step(ai, 0.1f);
        Assert.Equal(["pair 1"], _heard);
        Step(ai, 1.9f);
        Assert.Single(_heard);
        Step(ai, 0.1f);
        Step(ai, 10);
        Assert.Equal(["pair 1", "pair 2", "done"], _heard);
        Assert.False(ai.IsWorking());

        // A long step is cut to the preset's longest and a short one raised to its shortest.
        ai = Start([1, 20, 0.1f, 5]);
        // The gaps 1, 20, 0.1 and 5 become 1, 12, 0.8 and 5, so the running sums are 1, 13, 13.8
        // and 18.8.
        var due = new List<float> { ai.NextMatchTime };
        for (var pair = 1; pair < 4; pair++)
        {
            // Puts the clock exactly on the due time, so that the step of zero seconds below plays
            // the pair without adding time of its own.
            ai.ForcePastTime(ai.NextMatchTime - ai.Timer.CurrentFixedTime);
            ai.Step(0);
            due.Add(ai.NextMatchTime);
        }

        Assert.Equal([1, 13, 13.8f, 18.8f], due);
    }

    [Fact]
    public void A_clock_that_ran_ahead_catches_up_one_pair_a_frame()
    {
        var ai = Start([1, 1, 1, 1, 1, 1, 1, 1]);
        // At 3.5 seconds three pairs are overdue, but one call plays one pair. The zero steps then
        // play the second and third, and the last finds nothing due, as the fourth pair waits for
        // 4.
        ai.Step(3.5f);
        Assert.Equal(1, ai.MatchCount);
        ai.Step(0);
        ai.Step(0);
        ai.Step(0);
        Assert.Equal(3, ai.MatchCount);
        Assert.Equal(3, Match.AiScore);
    }

    [Fact]
    public void The_clock_stands_still_while_frozen_and_makes_up_for_the_time_in_the_background()
    {
        var (timer, changes) = (new PkFixedTimer { FixedSpeed = 1.5f }, new List<bool>());
        timer.OnFreezeStateChange = changes.Add;
        timer.Freeze(10);
        timer.PastTime(6);
        // A second freeze adds to the first: 10 - 6 + 10 leaves 14 seconds. Of the 15 that pass
        // next, one is left for the clock, which at speed 1.5 reads 1.5 fixed and 1 real. The
        // state change is not announced again.
        timer.Freeze(10);
        Assert.Equal((0f, true), (timer.CurrentFixedTime, timer.IsFrozen));
        timer.PastTime(15);
        Assert.Equal((1.5f, 1f, false), (timer.CurrentFixedTime, timer.CurrentRealTime, timer.IsFrozen));
        Assert.Equal([true, false], changes);

        // The 30 seconds away count at the clock's speed too: 1.5 + 30 * 1.5 = 46.5.
        timer.ApplicationPause(true);
        Calendar.Advance(TimeSpan.FromSeconds(30));
        timer.ApplicationPause(false);
        Assert.Equal(46.5f, timer.CurrentFixedTime, 3);
    }

    [Fact]
    public void The_normal_opponent_idles_far_ahead_runs_far_behind_and_returns_at_its_thresholds()
    {
        var ability = AiAbility.CreateNormal(60);
        (ability.ProbabilityLazy, ability.ProbabilityRun) = (1, 1);
        var (mood, moods) = (new AiStateMachine(), new List<int>());
        mood.OnStateChangeEvent = moods.Add;
        mood.Init(ability);

        // The opponent leads by 5, too little to idle, then by 7, which is enough. The player's
        // first two pairs give 1 + 2 stars and leave a lead of 4, and the third gives 3 more and
        // leaves 1, where idling ends. Ending it also takes the chance from 1 to 0.9.
        AiPairs(5);
        mood.HandleAiMatched();
        Assert.Equal(AiStateMachine.Normal, mood.State);
        AiPairs(2);
        mood.HandleAiMatched();
        Assert.Equal(AiStateMachine.Lazy, mood.State);
        MyPairs(2, mood);
        Assert.Equal(AiStateMachine.Lazy, mood.State);
        MyPairs(1, mood);
        Assert.Equal(AiStateMachine.Normal, mood.State);
        Assert.Equal(0.9f, mood.CurrentProbabilityLazy, 4);

        // Now 1 ahead: 9 stars behind is not enough to run, 10 is, and 1 behind ends the run.
        Match.PrepareGame(60, new AiData(), 1);
        // Four pairs in a combo total 1, 3, 6 and 10 stars, and the mood is asked after each. The
        // opponent then earns 8 and is still 2 behind, so it runs on until one more star.
        MyPairs(4, mood);
        Assert.Equal(AiStateMachine.Run, mood.State);
        AiPairs(8);
        mood.HandleAiMatched();
        Assert.Equal(AiStateMachine.Run, mood.State);
        AiPairs(1);
        mood.HandleAiMatched();
        Assert.Equal([AiStateMachine.Lazy, AiStateMachine.Normal, AiStateMachine.Run, AiStateMachine.Normal], moods);
        Assert.Equal(0.5f, mood.CurrentProbabilityRun, 4);
    }

    [Fact]
    public void The_easy_opponent_idles_even_behind_and_its_idling_lasts_thirty_seconds_of_its_clock()
    {
        // Two player pairs put the opponent 3 stars behind, where it stays normal; one pair of its
        // own makes that 2 behind, and it idles.
        var ability = AiAbility.CreateEasy(60);
        ability.ProbabilityLazy = 1;
        var mood = new AiStateMachine();
        mood.Init(ability);
        MyPairs(2, mood);
        Assert.Equal(AiStateMachine.Normal, mood.State);
        AiPairs(1);
        mood.HandleAiMatched();
        Assert.Equal(AiStateMachine.Lazy, mood.State);

        // The last value checked here is 28.5, because 30 itself is left out. The next check, at
        // 31.5, is past the limit and ends the idling.
        for (var t = 1.5f; t < 30; t += 1.5f)
        {
            mood.CheckTimeout(t);
        }

        Assert.Equal(AiStateMachine.Lazy, mood.State);
        mood.CheckTimeout(31.5f);
        Assert.Equal(AiStateMachine.Normal, mood.State);
    }

    [Fact]
    public void Attenuation_lowers_the_chance_each_time_a_mood_ends()
    {
        var ability = AiAbility.CreateNormal(60);
        var mood = new AiStateMachine();
        mood.Init(ability);
        List<float> chances = [mood.CurrentProbabilityLazy];
        AiPairs(6);
        for (var round = 0; round < 2; round++)
        {
            // The chance is below 1 here, so a single check may fail; asking again without new
            // pairs keeps the lead at 6 while the draw is repeated.
            while (mood.State != AiStateMachine.Lazy)
            {
                mood.HandleAiMatched();
            }

            // The time given grows from 100 to 200, since the second idling must also be seen to
            // run out on a clock that only moves forward.
            mood.CheckTimeout(100 * (round + 1));
            chances.Add(mood.CurrentProbabilityLazy);
        }

        // Each ending multiplies the chance by 0.9: 0.8, 0.72, 0.648. Rounding hides the float
        // error.
        Assert.Equal([0.8f, 0.72f, 0.648f], chances.Select(chance => MathF.Round(chance, 4)));
    }

    [Theory]
    [InlineData(14, -5, false)]
    [InlineData(15, -5, true)]
    [InlineData(40, 10, false)]
    [InlineData(40, -5, true)]
    public void The_opponent_plans_one_freeze_of_the_player_and_fires_it_only_when_far_enough_behind(
        int pairs, int behindThreshold, bool fires)
    {
        var ability = new AiAbility { UseFreezeProbability = 1, CanUseFreezeAiBehindThreshold = behindThreshold };
        var ai = Start([.. Enumerable.Repeat(100f, pairs)], ability);
        // A match of 14 pairs gets no plan, shown as -1. With 15 the only choice is 0, and with 40
        // the plan falls between 0 and 24.
        var planned = ai.ScheduledUseFreezeOnUserProgress;
        if (pairs < 15)
        {
            Assert.Equal(-1, planned);
        }
        else
        {
            Assert.InRange(planned, 0, Math.Max(0, pairs - 16));
        }

        // The player reaches the planned pair one star ahead, then plays on.
        while (Match.Score < Math.Max(planned, 0))
        {
            Match.AddCombo();
        }

        for (var pair = 0; pair < 3; pair++)
        {
            var stars = Match.AddCombo();
            // One star per opponent pair, so this count leaves it exactly one star behind. That
            // satisfies a threshold of -5 but not one of 10.
            AiPairs(Match.StarCount - Match.AiStarCount - 1);
            Messager.Dispatch(MessageCmd.OnComboChange, stars);
            // Lets frames pass after the message before the next pair. Three rounds also show that
            // the freeze is not fired again.
            Run(6.1f);
        }

        Assert.Equal(fires ? ["freeze player"] : [], _heard.Where(what => what == "freeze player"));
        ai.StopWork();
    }

    [Fact]
    public void Being_frozen_raises_the_chance_of_a_second_plan_when_the_clock_thaws()
    {
        // After one freeze the chance grows to 0.2 * 5 = 1, which makes the plan at the thaw
        // certain and the range check below free of luck.
        var ability = new AiAbility { UseFreezeProbability = 0.2f, UseFreezeProbabilityGrowFactor = 5 };
        var ai = Start([.. Enumerable.Repeat(100f, 40)], ability);
        ai.FreezeAi();
        Assert.True(ai.IsFrozen());
        ai.Step(10.5f);
        Assert.False(ai.IsFrozen());
        Assert.Equal(1, ai.FrozeCount);
        Assert.InRange(ai.ScheduledUseFreezeOnUserProgress, 0, 24);
        ai.StopWork();
    }

    /// <summary>
    /// Listing IDisposable again on this class sends the interface call here instead of to the
    /// base, so the base clean-up has to be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        Messager.Remove(MessageCmd.OnAiComboChanged, _onAiCombo);
        Messager.Remove(MessageCmd.OnAiCompleted, _onAiDone);
        Messager.Remove(MessageCmd.OnPkAiUseFreeze, _onFreezePlayer);
        base.Dispose();
    }

    private static PkAI Start(float[] times, AiAbility? ability = null)
    {
        var data = new AiData { Times = times, PairCount = times.Length, Ability = ability ?? new AiAbility() };
        // The match must know the pair count and the opponent's data before the opponent starts
        // work, as its pairs are scored there.
        Match.PrepareGame(times.Length, data, 1);
        var ai = new SceneObject("Opponent").Spawn().Add<PkAI>();
        ai.Init();
        ai.StartWork(data);
        return ai;
    }

    private static void Step(PkAI ai, float seconds)
    {
        // Goes in frames of 0.05 seconds because the opponent plays at most one pair a frame. The
        // 0.001 limit keeps a rounding remainder from becoming an extra frame.
        for (var left = seconds; left > 0.001f; left -= 0.05f)
        {
            ai.Step(MathF.Min(0.05f, left));
        }
    }

    /// <summary>Opponent pairs far apart on its clock: a star each.</summary>
    private static void AiPairs(int count)
    {
        for (var pair = 0; pair < count; pair++)
        {
            // Stamps the pairs 1000, 2000, 3000 and so on, too far apart to join into a combo. The
            // mood is not told, so callers follow up with HandleAiMatched.
            Match.AddAiCombo(1000 * (Match.AiScore + 1));
        }
    }

    /// <summary>Player pairs in one combo: 1, 2, 3 ... stars.</summary>
    private static void MyPairs(int count, AiStateMachine mood)
    {
        for (var pair = 0; pair < count; pair++)
        {
            Match.AddCombo();
            mood.HandleUserMatched();
        }
    }
}
