using PileClear.Engine.Resources;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Revive;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;
using PileClear.Game.Tests.UI;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Zone;
using PileClear.Workbench;

namespace PileClear.Game.Tests.Level;

/// <summary>The level rules inside the launched game, with the world and the level's pages stood in for.</summary>
public sealed class LevelRulesGameTests
{
    [Theory]
    [InlineData(99, false, LevelRevivePage.ReviveType.AdAndCoin, false)]
    [InlineData(100, false, LevelRevivePage.ReviveType.Coin, true)]
    [InlineData(0, true, LevelRevivePage.ReviveType.Coin, true)]
    public void Time_up_offers_the_video_only_under_100_coins_and_once_a_day(
        int coins, bool usedToday, LevelRevivePage.ReviveType offer, bool usedAfter)
    {
        using var device = new TestDevice(record: $"{{\"GameLife\":{{\"LastFinishedLevel\":6,\"UserCoin\":{coins}}}}}");
        var (offered, used) = device.Launch(game =>
        {
            StartLevel(game, 7);
            StoreRoot.Inst.GameLife.FreeReviveUsed = usedToday;
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            return (Recorder.Args(UIType.LevelRevive)[0], StoreRoot.Inst.GameLife.FreeReviveUsed);
        });
        Assert.Equal((offer, usedAfter), ((LevelRevivePage.ReviveType)offered!, used));
    }

    [Fact]
    public void A_revive_gives_60_5_seconds_once_and_three_tenths_of_a_second_later()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var (before, after, later, revives) = device.Launch(static game =>
        {
            StartLevel(game, 7);
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            LevelWorldHandler.HandleLevelReviveCondition();
            game.Wait(0.25f);
            var before = LevelGamePlayingDataManager.Instance.GetRemainTime();
            game.Wait(0.1f);
            var after = LevelGamePlayingDataManager.Instance.GetRemainTime();
            game.Wait(1);
            return (before, after, LevelGamePlayingDataManager.Instance.GetRemainTime(), StoreRoot.Inst.InGamePlaying.ReviveCount);
        });
        Assert.Equal((0f, 60.5f, 60.5f, 1), (before, after, later, revives));
    }

    [Theory]
    [InlineData(LevelEndState.Fail, 2, 5)]
    [InlineData(LevelEndState.Quit, 0, 5)]
    [InlineData(LevelEndState.Fail, 2, 1)]
    public void Giving_up_costs_a_life_from_level_4_and_only_a_failure_counts_for_difficulty(
        LevelEndState end, int noted, int level)
    {
        using var device = new TestDevice(finishedLevels: level - 1);
        var (lives, failed, panel) = device.Launch(game =>
        {
            StartLevel(game, level);
            LevelWorldHandler.LevelEnd(end);
            return (UserHpDataManager.Instance.GetHp(false), StoreRoot.Inst.GameLife.LastFailedLevelWithRestartReset,
                Recorder.Opened(UIType.LevelFailPanel));
        });
        Assert.Equal(level > 3 ? 4 : 5, lives);
        Assert.Equal(noted == 0 ? 0 : level, failed);
        Assert.Equal(end == LevelEndState.Fail, panel);
    }

    [Fact]
    public void A_win_keeps_its_visitor_and_stars_and_is_saved_at_once()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var pass = device.Launch(static game =>
        {
            StartLevel(game, 6, randomRole: true);
            LevelWorldHandler.RecordStarReward(7);
            LevelGamePlayingDataManager.Instance.UpdateLevelRemainTime(31);
            var pass = LevelWorldHandler.GenerateLevelPassState();
            game.Kill();
            return pass;
        });
        Assert.Equal((6, LevelRole.Angel, 7, 2), (pass.PassedLevel, pass.LevelRole, pass.ComboRewardStarCount, pass.TimeRewardStarCount));
        Assert.Equal(6, device.Launch(static game =>
        {
            game.Started();
            return StoreRoot.Inst.GameLife.LastFinishedLevel;
        }));
    }

    [Fact]
    public void An_angel_before_the_magnet_brings_50_stars_that_are_counted_before_they_fly()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var (stars, completed) = device.Launch(static game =>
        {
            StartLevel(game, 6, randomRole: true);
            var command = LevelRoleDataLogic.GenerateBoosterCommand(LevelRole.Angel, out var time);
            Assert.Equal(0, time);
            var completed = 0;
            command.OnComplete = () => completed++;
            var visits = new LevelRoleManager();
            visits.Init(LevelWorld.Instance, LevelWorld.Instance.Spawn);
            visits.Perform(LevelRole.Angel, command);
            game.Wait(3);
            return (StoreRoot.Inst.InGamePlaying.Star, completed);
        });
        Assert.Equal((50, 1), (stars, completed));
    }

    // A level in progress as the world would leave it after its spawn; its pages only note what they are given.
    private static void StartLevel(Driver game, int level, bool randomRole = false)
    {
        game.Started();
        Recorder.Install(UIType.LevelRevive, UIType.LevelFailPanel, UIType.LevelFailPropUseGuide);
        var world = new SceneObject("LevelWorld").Spawn().Add<LevelWorld>();
        var playing = new LevelGamePlayingDataManager();
        playing.Init();
        LevelWorldHandler.LevelStart(new LevelStartOptions(level) { HasRandomRole = randomRole });
        LevelWorldHandler.RecordSpawnedComplete(new PileClear.Game.Level.Pick.LevelNewPickAlgorithm.PickResult(false));
        Assert.NotNull(world);
    }

    private sealed class Recorder : GamePage<ProbeUI>
    {
        private static readonly Dictionary<UIType, object?[]> Given = [];

        public static void Install(params UIType[] types)
        {
            Given.Clear();
            foreach (var type in types)
            {
                var row = new UIInfo(type, UILayer.Dialog, typeof(Recorder), typeof(ProbeUI));
                Assets.RegisterTemplate(row.TemplatePath, () => new ProbeUI().Owner);
                UIManager.Instance.AddInfo(row);
            }
        }

        public static object?[] Args(UIType type) => Given[type];

        public static bool Opened(UIType type) => Given.ContainsKey(type);

        public override void Prepare(object?[] args)
        {
            base.Prepare(args);
            Given[Info.UIType] = args;
        }
    }
}
