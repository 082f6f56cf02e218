/*
 * Checks the registry of living toys on its own, without launching a game. Heap fills a registry
 * kind by kind and hands back the same toys by name, so that a test can alter or remove them
 * later. Picked turns a pick into text such as "1x2 3x2", which lets order, ids and amounts be
 * compared at once.
 */
using PileClear.Content.Toys;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Tests.World;

public sealed class RegistryTests
{
    private static MatchWidget Toy(int id, WidgetType type = WidgetType.Normal) => new() { MatchId = id, WidgetType = type };

    private static (LivingWidgetsCollection Registry, Dictionary<string, MatchWidget[]> Kinds) Heap(
        params (string Name, int Id, WidgetType Type, int Count)[] kinds)
    {
        var registry = new LivingWidgetsCollection();
        var toys = new Dictionary<string, MatchWidget[]>();
        foreach (var (name, id, type, count) in kinds)
        {
            // The toys enter the registry in the order of the arguments, which decides the order
            // within a widget type in the picks below.
            toys[name] = [.. Enumerable.Range(0, count).Select(_ => Toy(id, type))];
            Array.ForEach(toys[name], registry.Add);
        }

        return (registry, toys);
    }

    private static string Picked(Dictionary<int, List<MatchWidget>> pick) =>
        string.Join(" ", pick.Select(static kind => $"{kind.Key}x{kind.Value.Count}"));

    [Fact]
    public void Pairs_are_picked_coins_first_then_ordinary_toys_and_a_lone_toy_gives_nothing()
    {
        var (registry, _) = Heap(
            ("C", 3, WidgetType.Normal, 2), ("A", 1, WidgetType.ResCoin, 2), ("B", 2, WidgetType.ResCoin, 1),
            ("D", 4, WidgetType.Normal, 2), ("E", 5, WidgetType.Box, 2));

        // The lone coin of id 2 gives nothing, so the first pair is coin 1 and the other two are
        // ordinary kinds 3 and 4, in the order they were added. The three pairs are then full, and
        // box 5 stays out.
        Assert.Equal("1x2 3x2 4x2", Picked(registry.PickPairedMatchWidget(3, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box)));
        Assert.Equal("5x2 1x2", Picked(registry.PickPairedMatchWidget(2, Spawn.PickWidgetStrategy.Box_Buf_Res_Normal)));
        Assert.Empty(registry.PickPairedMatchWidget(0, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box));
        Assert.Throws<ArgumentException>(() => registry.PickPairedMatchWidget(1, Spawn.PickWidgetStrategy.None));
    }

    [Fact]
    public void A_toy_in_the_basin_keeps_its_partner_out_of_a_pick_and_four_of_a_kind_make_two_pairs()
    {
        var (registry, toys) = Heap(("A", 1, WidgetType.Normal, 2), ("B", 2, WidgetType.Normal, 4));
        toys["A"][0].UIState = MatchWidget.UIStateCollected;

        // Kind 1 has one free toy left, so the pair comes from kind 2; asked for two pairs, the
        // pick lists all four toys under that one id.
        Assert.Equal("2x2", Picked(registry.PickPairedMatchWidget(1, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box)));
        Assert.Equal("2x4", Picked(registry.PickPairedMatchWidget(2, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box)));
        Assert.Null(registry.FindPairedWidget(toys["A"][1]));
        Assert.Equal(toys["B"][1], registry.FindPairedWidget(toys["B"][0]));
    }

    [Fact]
    public void A_toy_is_counted_once_and_an_id_whose_toys_are_all_gone_is_forgotten()
    {
        var (registry, toys) = Heap(("A", 1, WidgetType.Normal, 2), ("B", 2, WidgetType.Normal, 2));
        registry.Add(toys["A"][0]);
        Assert.Equal(4, registry.Count());

        Array.ForEach(toys["A"], registry.Remove);
        // A second removal of the same toy must leave the count at 2.
        registry.Remove(toys["A"][0]);
        Assert.Equal([2], registry.CurrentIds());
        Assert.Equal(2, registry.Count());

        // Id 1 was forgotten above, so it comes back behind id 2, not in its old place.
        registry.AddPair(toys["A"][0], toys["A"][1]);
        Assert.Equal([2, 1], registry.Normal().Select(static toy => toy.MatchId).Distinct());
        Assert.Equal(2, registry.GetCountByID(1));
    }
}
