/*
 * Photographs the arena during real levels, in four launches that differ in their starting record.
 * Shots in a launch act on the same level, so each begins with the heap and effects that the last
 * one left, and the waits between them give those effects time to pass. Taps go through the driver
 * where a player could make them; rarer effects are set off by handing chosen toys straight to the
 * level.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Toys;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Workbench.Gallery;

/// <summary>The arena in play: the first level's hand, a full heap, the basin at work and the boosters' effects.</summary>
internal sealed class WorldGallery : IGallerySection
{
    private static WorldManager Zone => WorldManager.Instance;

    /// <summary>
    /// The magnet has to be chosen as a level starts, so that launch skips Play and starts the
    /// level itself with the booster in the list, then waits until the magnet is running.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry()
            .Shot("world/first-level.png", static game => game.Play().Wait(1))
            .Shot("world/first-level-match.png", static game =>
            {
                // If the first toy has no partner, the same toy is tapped twice instead.
                var first = Zone.Spawn.getLivingObjectsDebug()[0];
                game.TapToy(first).TapToy(Zone.Spawn.GetPairedWidget(first) ?? first).Wait(0.45f);
            }),
        new PageEntry(new DriverOptions { FinishedLevels = 29 })
            .Shot("world/heap.png", static game => game.Play().Wait(2))
            .Shot("world/refusal.png", static game =>
            {
                // Only toys that the driver can aim at will do. The second tap needs a toy with
                // another MatchId, as two of a kind would match instead of being refused.
                var toys = Zone.Spawn.getLivingObjectsDebug().Where(toy => game.AimAt(toy) is not null).ToList();
                game.TapToy(toys[0]).Wait(0.4f).Tap(game.AimAt(toys.First(toy => toy.MatchId != toys[0].MatchId))!.Value)
                    .Wait(0.35f);
            })
            .Shot("world/hint.png", static game => game.Wait(1).Click(Zone.ComboBarView.HintItem.Button).Wait(0.3f))
            .Shot("world/freeze.png", static game => game.Wait(1.5f).Click(Zone.ComboBarView.FreezeItem.Button).Wait(0.4f))
            .Shot("world/flash.png", static game => game.Do(() =>
            {
                // Borrows an ordinary pair from the heap, so the picture does not depend on a
                // special toy lying there.
                var pair = Zone.Spawn.GetPairedMatchWidgets(1, Game.World.Spawning.Spawn.PickWidgetStrategy.Res_Normal_Buf_Box)
                    .Values.First();
                // The type is changed before the pair is handed over, so that the level meets the
                // toys as this kind.
                pair.ForEach(toy => toy.WidgetType = WidgetType.BuffRemove);
                Zone.LevelWorld()!.OnCollectByBuffRemove(pair);
            }).Wait(0.45f)),
        new PageEntry(new DriverOptions { FinishedLevels = 29 })
            .Shot("world/magnet.png", static game => game.Started().Until(UIType.MainUI)
                .Do(static () => LevelStartHandler.RealStartGame([PropsType.Magnet], StartGameFrom.New))
                .Until(static () => Zone.World?.MagnetManager.IsPlaying == true, what: "the magnet").Wait(1.2f))
            .Shot("world/gift-box.png", static game => game.Until(() => game.CanTouchToys, what: "play").Do(static () =>
            {
                // The box's contents are put in the record before the pair is collected as boxes.
                Game.Foundation.Records.StoreRoot.Inst.InGamePlaying.GiftBox = [new(1, 1), new(2, 1)];
                var pair = Zone.Spawn.GetPairedMatchWidgets(1, Game.World.Spawning.Spawn.PickWidgetStrategy.Res_Normal_Buf_Box)
                    .Values.First();
                pair.ForEach(toy => toy.WidgetType = WidgetType.Box);
                Zone.LevelWorld()!.OnCollectWidgetByCollectorView(pair);
            }).Wait(0.7f)),
        new PageEntry(new DriverOptions { Record = """{"GameLife":{"LastFinishedLevel":5},"Common":{"ClickGuideShow":0}}""" })
            .Shot("world/click-guide.png", static game => game.Play().Wait(2.5f)),
    ];
}
