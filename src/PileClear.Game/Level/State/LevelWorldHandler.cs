/*
 * Turns the stored progress and the level table into a start state, and takes the events of the
 * running level. LevelStart reads the row of the current level and builds the state that the world
 * is spawned from. A win moves the stored progress on and leads back to the main page, while time
 * ticks and time rewards change the remaining time.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.Records;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;
using static PileClear.Game.Level.Generation.LevelNewPickAlgorithm;

namespace PileClear.Game.Level.State;

// STUB
public static class LevelWorldHandler
{
    public static ConfigIdCount[] LevelGiftBox { get; private set; } = [];

    public static LevelStartState LevelStart(LevelStartOptions options)
    {
        var level = LevelWorldDataManager.Instance.GetCurrentLevel();
        // Past the end of the table the last row is reused, but the start state still carries the
        // real level number.
        var row = ConfLevel.Get(level) ?? ConfLevel.Data.Values.Last();
        LevelGiftBox = row.GiftBox;
        LevelWorldDataManager.Instance.SetRemainTime(row.LevelTime);
        // A row whose LevelTime is 0 or less gives a level without a time limit.
        return new LevelStartState
        {
            GameType = WorldManager.GameType.Level,
            Level = level,
            LevelPairCount = row.ItemCount,
            Themes = [.. row.Theme.Select(Enum.Parse<WidgetTheme>)],
            Dispersion = row.Scatter,
            SpecialItems = row.Special,
            GiftBox = row.GiftBox,
            LevelType = row.Type,
            LevelRemainTime = row.LevelTime,
            IsUnLimitTime = row.LevelTime <= 0,
        };
    }

    public static void RecordSpawnedComplete(PickResult result)
    {
    }

    public static void HandleLevelSuccessCondition()
    {
        var world = LevelWorld.Instance;
        // Counted before the success sequence plays, so GetCurrentLevel already names the next
        // level when the callback runs.
        StoreRoot.Inst.GameLife.LastFinishedLevel++;
        WorldManager.Instance.GameWidgets.PassLevel();
        world?.PrepareLevelSuccess(() =>
        {
            world.StopGame();
            UI.Pages.UIManager.Instance.OpenPage(UI.Pages.UIType.MainUI);
        });
    }

    public static void RecordLevelTimeTick(float seconds)
    {
    }

    public static void HandleLevelRemainTimePassCondition(float seconds)
    {
        var data = LevelWorldDataManager.Instance;
        // The floor holds when a tick is longer than the time left: 0.3 less 0.5 gives 0.
        data.SetRemainTime(MathF.Max(0, data.RemainTime - seconds));
    }

    public static void RecordItemCollect(MatchWidget item, CollectFromType from)
    {
    }

    public static int RecordLevelComboAdded() => 1;

    public static void RecordLevelTimeReward(float seconds, bool notify)
    {
        var data = LevelWorldDataManager.Instance;
        data.RemainTime = MathF.Max(0, data.RemainTime + seconds);
    }

    public static void RecordLevelCoinReward(int coins)
    {
    }
}
