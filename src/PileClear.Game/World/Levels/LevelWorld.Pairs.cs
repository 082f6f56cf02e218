/*
 * Turns each collected pair into a score record and a special effect, and tests whether it has won
 * the level. Pairs from the collector view and from the remove buff go straight to
 * OnCollectWidgetPair. A magnet reports in two steps: the record when it takes a pair, the effects
 * when it ends. The kind of the first toy selects the effect for the whole pair.
 */
using PileClear.Content.Toys;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Levels;

// Each pair that leaves the arena: its score, its special effect, and the test for success.
public sealed partial class LevelWorld
{
    public override void OnCollectWidgetByCollectorView(List<MatchWidget> pair) =>
        OnCollectWidgetPair(pair, CollectFromType.CollectorView);

    public override void OnCollectByBuffRemove(List<MatchWidget> pair) =>
        OnCollectWidgetPair(pair, CollectFromType.BuffRemove);

    /// <summary>A magnet's pair counts when the magnet takes it; its effect comes when the magnet has gone.</summary>
    public override void OnMagnetCollectWidgetPairs(MatchWidget[] pair) =>
        LevelWorldHandler.RecordItemCollect(pair[0], CollectFromType.Magnet);

    public override void OnMagnetCollectWidgetEnd(ICollection<List<MatchWidget>> lists)
    {
        foreach (var list in lists.Where(static list => list.Count >= 2))
        {
            // Takes the toys two by two: a list of 5 gives the pairs (0, 1) and (2, 3) and leaves
            // the last toy out.
            for (var i = 0; i + 1 < list.Count; i += 2)
            {
                OnCollectWidgetPair([list[i], list[i + 1]], CollectFromType.Magnet);
            }
        }
    }

    private void OnCollectWidgetPair(List<MatchWidget> pair, CollectFromType from)
    {
        // OnMagnetCollectWidgetPairs has already recorded a magnet's pair, so recording it here
        // would count it twice.
        if (from != CollectFromType.Magnet)
        {
            LevelWorldHandler.RecordItemCollect(pair[0], from);
        }

        var kind = pair[0].WidgetType;
        var timeGained = false;
        // A success returns before the switch, so the time of a last sand glass pair has to be
        // added ahead of the test. If the level goes on, for example because a bonus event is
        // executing, timeGained keeps the switch from adding it again.
        if (_spawn.GetLivingObjectCount() == 0)
        {
            if (kind == WidgetType.BuffTime)
            {
                AddSandGlassTime(pair);
                timeGained = true;
            }

            if (TryLevelSuccess())
            {
                return;
            }
        }

        switch (kind)
        {
            case WidgetType.BuffTime when !timeGained:
                AddSandGlassTime(pair);
                break;
            case WidgetType.BuffRemove:
                _widgetFlashManager.PerformFlash();
                break;
            case WidgetType.ResCoin:
                _widgetCoinManager.PerformAddCoin(pair[0].MeshTrans.Position, from);
                break;
            case WidgetType.Box when from == CollectFromType.BuffRemove:
                _giftBoxManager.PerformOpenBoxFromWidget(pair, (LevelGamePlayingDataManager.Instance?.LevelGiftBox ?? []));
                break;
            case WidgetType.Box when from == CollectFromType.CollectorView:
                _giftBoxManager.PerformOpenBoxFromCollector((LevelGamePlayingDataManager.Instance?.LevelGiftBox ?? []));
                break;
        }

        // The step is zero because OnFrame already passes the elapsed time; a pair that wins the
        // level does not get here.
        BonusEventManager?.Update(0);
    }

    private void AddSandGlassTime(List<MatchWidget> pair) =>
        _widgetTimeManager.PerformAddTime(pair.Select(static item => item.MeshTrans.Position));
}
