using PileClear.Game.Foundation.Records;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>The click guide, as a player who has finished levels but never seen a guide meets it.</summary>
public sealed class GuideTests
{
    private const int FinishedLevels = 9;

    // The pre-level flow's pauses, the guide toys' fall and the hand's own delay.
    private const float GuideSettles = 3;

    private const string NeverGuided = """{"Common":{"ClickGuideShow":0}}""";

    private static GuideManager Guide => GuideManager.Instance;

    [Fact]
    public void Four_outlined_toys_are_taken_in_their_order_while_every_other_tap_is_refused()
    {
        using var device = new TestDevice(finishedLevels: FinishedLevels, record: NeverGuided);
        device.Launch(static game =>
        {
            game.Play().Wait(GuideSettles);
            var guided = Guide.GuideItems.ToList();
            Assert.True(Guide.ShowingClickGuide);
            Assert.Equal([1, 2, 3, 4], guided.Select(static toy => toy.clickGuideId));
            Assert.All(guided, static toy => Assert.Equal(
                [MaterialPass.Surface, MaterialPass.OutlineMask, MaterialPass.OutlineFill],
                toy.Owner.FindBelow<MeshRenderer>()!.SharedMaterials.Select(static material => material.Pass)));
            Assert.Same(guided[0], Guide.TrackedObject);

            // An ordinary toy, and the second guide toy before the first, stay where they lie.
            var other = WorldManager.Instance.Spawn.getLivingObjectsDebug()
                .Where(static toy => Seen(toy) is not null).MinBy(static toy => toy.MeshTrans.Position.Z)!;
            game.Tap(Seen(other)!.Value).Wait(1);
            game.Tap(Seen(guided[1])!.Value).Wait(1);
            Assert.Equal(MatchWidget.UIStateNormal, other.UIState);
            Assert.Equal(MatchWidget.UIStateNormal, guided[1].UIState);

            game.TapToy(guided[0]);
            Assert.Same(guided[1], Guide.TrackedObject);
            game.TapToy(guided[1]).Wait(1);
            Assert.Equal(2, Guide.GuidingItem);
            game.TapToy(guided[2]).TapToy(guided[3]).Wait(1);

            Assert.False(Guide.ShowingClickGuide);
            Assert.Equal(1, StoreRoot.Inst.Common.ClickGuideShow);
            Assert.All(guided, static toy => Assert.False(toy.IsAlive()));
            Assert.NotNull(game.AimAt(other));
        });
    }

    /// <summary>Where the toy's centre shows on the screen, whether or not a tap there would pick it.</summary>
    private static Vector2? Seen(MatchWidget toy)
    {
        var point = Camera.World!.WorldToScreenPoint(toy.MeshTrans.Position).Xy();
        return point.X > 0 && point.Y > 0 && point.X < Screen.Width && point.Y < Screen.Height ? point : null;
    }
}
