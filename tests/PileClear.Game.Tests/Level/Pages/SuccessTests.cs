/*
 * Drives the pages shown after a won level, inside a game launched on a test device that has six
 * levels finished. Each launched test waits for the start, opens its page directly with a
 * hand-made state and a callback that counts or records, then clicks and waits as a player would.
 * The callback shows whether the page went on exactly once, and the toys are measured in the
 * scene. The texts come from static helpers on the page, which are also tested alone so that the
 * numbers seen on the page can be traced.
 */
using PileClear.Engine.Physics;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Economy.Chests.Pages;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Success;
using PileClear.Game.Level.Unlock;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Catalogue;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class SuccessTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the progress
    /// another has made on its device.
    /// </summary>
    private readonly TestDevice _device = new(finishedLevels: 6);

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// The argument is the time used, so the share falls as it grows: 0 gives 99.8, 0.4 gives 92.5
    /// and 1 gives 70. At 4 the result is 0, not a negative share.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 92.5f)]
    [InlineData(0, 99.8f)]
    [InlineData(1, 70)]
    [InlineData(4, 0)]
    public void The_share_of_players_beaten_grows_with_the_time_left_and_stays_within_bounds(
        float used, float beaten) => Assert.Equal(beaten, LevelSuccessAnimPage.BeatPercent(used), 3);

    [Fact]
    public void The_level_passed_page_tells_rank_or_share_and_goes_on_once() => _device.Launch(static game =>
    {
        game.Started();
        Assert.Equal("You beat <color=#0BFF1C>92.5%</color> of players!",
            LevelSuccessAnimPage.GenerateBeatPercentStr(92.5f));

        // The rank went from 620 to 480, so the page must show both the new rank, 480, and the
        // climb, 620 - 480 = 140.
        var (went, rank) = (0, new LoadedRankInfo(7, 620, 480));
        game.Open(UIType.LevelSuccessAnim, new LevelPassState { RankInfo = rank }, (Action)(() => went++));
        // The button is not there at first; the wait lets the page's animation offer it.
        Assert.False(game.Sees("ConfirmBtnBtn"));
        game.Wait(3);
        Assert.Contains("480", game.Texts());
        Assert.Contains("140", game.Texts());

        // The second click must still find the button, so the count of 1 below shows that the page
        // ignores the repeat, not that the button had gone.
        Assert.True(game.Click("ConfirmBtnBtn").TryClick("ConfirmBtnBtn"));
        game.Wait(0.5f);
        Assert.Equal(1, went);

        // Closed, it is built anew; without a rank, or with a far one that did not rise, it tells the share instead.
        game.Open(UIType.LevelSuccessAnim, new LevelPassState { RankInfo = new(7, 900, 900), DValue = 0.4f }, null);
        game.Wait(2.5f);
        // DValue 0.4 gives 92.5, as in the theory above. The text is read here without the colour
        // tag that the generated string carries.
        Assert.Contains("You beat 92.5% of players!", game.Texts());
        Assert.False(game.Sees("RnakAreaGo"));
    });

    [Fact]
    public void A_claim_is_taken_once_and_tells_the_stars_given() => _device.Launch(static game =>
    {
        game.Started();
        // A list holds both how often the callback ran and with what, which a counter would not.
        var told = new List<int>();
        game.Open(UIType.LevelSuccessReward, new LevelPassState { PassedLevel = 6 }, 7, (Action<int>)told.Add);

        // Level 6 fills the level chest's bar, so its chest opens over the page before the claim is offered.
        game.Until(UIType.ChestOpenEffect).Wait(5);
        game.Click(UIManager.Instance.GetPage<ChestOpenEffectPage>(UIType.ChestOpenEffect)!.View.ConfirmButton);
        // The chest page has to be gone before the claim button can be reached, and the wait gives
        // the reward page time to offer it.
        game.Until(() => !UIManager.Instance.IsOpen(UIType.ChestOpenEffect)).Wait(2).Click("ClaimButtonBtn");
        Assert.True(game.TryClick("ClaimButtonBtn"));
        // The result is ignored, since the button may or may not be there; either way, no second
        // claim may be told.
        game.TryClick("DoubleClaimButtonBtn");
        game.Wait(1);
        // A repeated claim would leave two entries in the list.
        Assert.Equal([7], told);
        Assert.False(UIManager.Instance.IsOpen(UIType.LevelSuccessReward));
    });

    [Fact]
    public void Unlocked_toys_stand_on_the_anchors_and_are_gone_once_the_page_closes() => _device.Launch(static game =>
    {
        game.Started();
        var kinds = ConfObject.Data.Values.Where(static kind => kind.Type == WidgetType.Normal)
            .Select(static kind => new GameWidgets.ObjInfo { Id = kind.ID, Size = kind.Size, Path = kind.Path }).ToList();
        var ended = 0;
        game.Open(UIType.UnlockWidget, kinds.Take(8).ToList(), (Action)(() => ended++));
        var page = UIManager.Instance.GetPage<UnlockWidgetPage>(UIType.UnlockWidget)!;
        // Copied while the page is open, because the same toys are looked at again after it has
        // closed.
        var shown = page.Widgets.ToList();
        // Positions are rounded to a tenth, so 1.02 and 1.04 count as one place. Eight distinct
        // places then mean that no two toys share an anchor.
        var places = shown.Select(static toy => toy.Transform.Position.Xz()).Select(static at => (MathF.Round(at.X, 1), MathF.Round(at.Y, 1)));
        Assert.Equal(8, places.Distinct().Count());

        // The arena's own toys, which nothing can touch or push on the page.
        Assert.All(shown, static toy => Assert.Equal(
            (UIDefine.ObjectLayer, false), (toy.Transform.Child(0).Owner.Layer, toy.Transform.Child(0).Owner.Get<Collider>().Enabled)));

        Assert.True(game.Click("ConfirmButtonBtn").TryClick("ConfirmButtonBtn"));
        game.Wait(0.5f);
        Assert.Equal(1, ended);
        Assert.All(shown, static toy => Assert.False(toy.IsAlive()));
        // The scale only shrinks here: 1.5 keeps scale 1 and is not enlarged, while 4 gets 0.5,
        // which brings it down to 2.
        Assert.Equal((1, 0.5f), (UnlockWidgetPage.GetWidgetScale(1.5f), UnlockWidgetPage.GetWidgetScale(4)));
    });

    /// <summary>
    /// Counts 4 and 8 have anchor sets of their own in the view; 3 and 9 go through Places.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(9)]
    public void Unlocked_toys_keep_their_arena_size_and_turn_upright_about_their_anchors(int count) =>
        _device.Launch(game =>
        {
            game.Started();
            var kinds = ConfObject.Data.Values.Where(static kind => kind.Type == WidgetType.Normal).Take(count)
                .Select(static kind => new GameWidgets.ObjInfo { Id = kind.ID, Size = kind.Size, Path = kind.Path }).ToList();
            game.Open(UIType.UnlockWidget, kinds, null).Frames();
            var page = UIManager.Instance.GetPage<UnlockWidgetPage>(UIType.UnlockWidget)!;
            // Toys and anchors are paired by index further down, so this must pick the same set,
            // in the same order, as the page does.
            var anchors = (count switch
            {
                4 => page.View.Locations4Trans,
                8 => page.View.Locations8Trans,
                _ => page.View.Places(count),
            }).Transform.Children;
            var models = page.Widgets.Select(static toy => toy.Transform.Child(0)).ToList();
            var sides = models.Select(static model => model.Owner.Get<Collider>().Bounds.Size)
                .Select(static size => MathF.Max(size.X, MathF.Max(size.Y, size.Z))).ToList();
            // The longest side may not exceed the preferred size, give or take 0.01, and the lower
            // bound catches a toy shrunk to almost nothing.
            Assert.All(sides, static side => Assert.InRange(side, 0.3f, UnlockWidgetPage.PreferDisplayBoundsSize + 0.01f));
            // The model itself stays unrotated, so the turn must come from the toy above it.
            Assert.All(models, static model => Assert.Equal(Quaternion.Identity, model.LocalRotation));

            // A tile apart at least, in world units, so that no two toys share a tile.
            var nearest = anchors.SelectMany((one, i) => anchors.Skip(i + 1)
                .Select(other => Vector3.Distance(one.Position, other.Position))).Min();
            // Tile is divided by 80 to compare it with world distances, less one percent for
            // rounding. The upper bound only completes the range.
            Assert.InRange(nearest, UnlockWidgetUI.Tile / 80 * 0.99f, 100);

            // On the screen, the middle of each toy's model stays on its anchor the whole turn round.
            for (var look = 0; look < 4; look++)
            {
                for (var i = 0; i < count; i++)
                {
                    // The hull's centre is in the model's own space, so taking it to the world
                    // includes the turn. A model hung off centre would circle its anchor and fail
                    // at some look.
                    var middle = models[i].ToWorld(models[i].Owner.Get<Collider>().Hull.Bounds.Center);
                    var off = middle.Xz() - anchors[i].Position.Xz();
                    Assert.True(off.Length() < 0.01f, $"toy {i} is {off} off its anchor at look {look}");
                }

                // The looks fall at 0, 1.25, 2.5 and 3.75 after the first, so the toys are seen at
                // several angles.
                game.Wait(1.25f);
            }
        });
}
