/*
 * Checks the page on which the angel or devil visits, first alone and then within a played level.
 * The first test opens the page itself, plays the enter, magic and exit animations, and gathers
 * their callbacks in one list to check order and timing. The other two have the level's role
 * manager perform a devil's visit that adds toys, then follow those toys to the heap or through a
 * stopped level. Both find the toys through ShownToys, which searches below the page's content.
 */
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Visitor;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class VisitorTests : IDisposable
{
    private readonly TestDevice _device = new(finishedLevels: 14);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_visit_enters_casts_and_fades_and_shows_the_gift_it_is_asked_to() => _device.Launch(static game =>
    {
        game.Started();
        UIManager.Instance.OpenPage(UIType.WorldNpc);
        var page = UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc)!;
        // Kept so that it can be seen to die: loading the devil must replace the angel, not stand
        // beside it.
        var first = page.LoadAngel().RoleGO;
        var npc = page.LoadDevil();
        Assert.Equal(LevelRole.Devil, npc.Role!.Type);
        game.Frames();
        Assert.False(first.IsAlive());

        var steps = new List<string>();
        npc.PlayEnterAnim(() => steps.Add("entered"));
        // Nothing may be told after 1.3, and the callback must have come by 1.5, so the entrance
        // ends between the two.
        game.Wait(1.3f);
        Assert.Empty(steps);
        game.Wait(0.2f);
        npc.PlayMagicAnim(() => steps.Add("half"), null);
        // The first magic callback is due between 1.45 and 1.55 after the start. The second
        // callback is left out.
        game.Wait(1.45f);
        Assert.Equal(["entered"], steps);
        game.Wait(0.1f);
        Assert.Equal(["entered", "half"], steps);

        // A gain gets a plus sign, a loss keeps its own minus, and zero has no sign.
        Assert.Equal("+30s", npc.SetShowClock(30).Text!.Text);
        Assert.Equal(("0s", "-20s"), (npc.SetShowClock(0).Text!.Text, npc.SetShowClock(-20).Text!.Text));
        Assert.Equal("+50", page.SetShowStar(50).Text!.Text);
        Assert.NotNull(page.SetShowMagnet().ModelTrans);

        page.SetShowWidgets(5, out var five);
        // Four has no layout and gives an empty list, not an error or the nearest layout.
        page.SetShowWidgets(4, out var none);
        page.SetShowWidgets(3, out var three);
        Assert.Equal((5, 0, 3), (five.Count, none.Count, three.Count));
        Assert.True(five.All(slot => slot.Y > npc.Transform.Position.Y));

        npc.PlayExitAnim(() => steps.Add("left"));
        game.Wait(0.35f);
        Assert.Equal("left", steps[^1]);
    });

    [Fact]
    public void The_devils_toys_stay_in_sight_from_the_moment_their_places_hide_until_they_are_in_the_heap() =>
        _device.Launch(static game =>
        {
            game.Play();
            game.Do(static () => WorldManager.Instance.World!.LevelRoleManager.Perform(LevelRole.Devil, new BoosterSpawn { Count = 3 }))
                .Until(() => ShownToys().Count == 3, 5, "the devil's three toys");
            // Taken once and kept, since toys that move under SpawnSpace are no longer below the
            // page and ShownToys would lose them.
            var toys = ShownToys();
            var area = UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc)!.Controller!.ItemArea.Owner;

            // From the hidden places to the heap, frame by frame.
            var hiddenFrames = 0;
            // The condition doubles as a probe: it checks the toys each time it is asked, and ends
            // the wait only when all three are in the heap.
            game.Until(() =>
            {
                if (toys.All(static toy => toy.Transform.Parent == WorldManager.Instance.Spawn.SpawnSpace))
                {
                    return true;
                }

                if (!area.IsActive)
                {
                    hiddenFrames++;
                    Assert.All(toys, static toy => Assert.True(toy.Owner.IsActive));
                }

                return false;
            }, 10, "the toys to reach the heap");
            // Without the lower bound the test could pass with no hidden frame seen, and so with
            // the check above never made.
            Assert.InRange(hiddenFrames, 30, 60);
        });

    [Fact]
    public void A_level_stopped_while_the_devil_shows_its_toys_leaves_none_on_the_kept_page() => _device.Launch(static game =>
    {
        game.Play();
        game.Do(static () => WorldManager.Instance.World!.LevelRoleManager.Perform(LevelRole.Devil, new BoosterSpawn { Count = 5 }))
            .Until(() => ShownToys().Count == 5, 5, "the devil's five toys");
        var toys = ShownToys();
        game.Do(static () => LevelWorld.Instance!.StopGame()).Frames(2);
        // ShownToys is also empty when there is no page, so the toys noted before the stop are
        // checked themselves.
        Assert.All(toys, static toy => Assert.False(toy.IsAlive()));
        Assert.Empty(ShownToys());
    });

    // The toys that a visit shows on its page.
    private static List<MatchWidget> ShownToys() =>
        UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc) is { } page
            ? page.ContentTransform.Owner.AllBelow<MatchWidget>().Where(static toy => toy.IsAlive()).ToList()
            : [];
}
