/*
 * Runs reward flights, pooled effects and toasts inside a launched game and checks their timing,
 * totals and reuse. Each test launches the device held in a field, starts effects through a
 * manager, steps the game by frames or seconds, and then reads callbacks, object states or the
 * recorded draw list. Callbacks often capture the loop's frame counter, so what they store is the
 * frame in which they were called. The game runs at 60 frames a second, which turns the lengths in
 * seconds into the expected frame counts.
 */
using PileClear.Content.Sounds;
using PileClear.Game.Economy.Wallet;
using PileClear.Engine.Graphics;
using PileClear.Engine.Particles;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Main.Top;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.UI;

public sealed class EffectTests : IDisposable
{
    private const int Order = 3000;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own device and
    /// Dispose ends it.
    /// </summary>
    private readonly TestDevice _device = new(finishedLevels: 6);

    private static EffectManager Effects => EffectManager.Instance;
    /// <summary>
    /// Start and end of a flight. A new array is built on each read, so no flight can change the
    /// route of another.
    /// </summary>
    private static Vector3[] Route => [new(0, 100, 0), new(3, 100, 10)];

    public void Dispose() => _device.Dispose();

    [Fact]
    public void Reward_flights_deliver_exactly_what_they_carry() => _device.Launch(static game =>
    {
        game.Started();
        var shares = new List<int>();
        // Each landing coin sends its share here. With 100 coins, 100 / 6 gives 16 for each of the
        // first five and the last brings the remaining 20; a single coin flies alone.
        Messager.Add<int>(MessageCmd.OnCoinFlyAnimEnd, shares.Add);
        (int, int[])[] flights = [(100, [16, 16, 16, 16, 16, 20]), (2, [0, 0, 0, 0, 0, 2]), (0, new int[6]), (1, [1])];
        foreach (var (coins, expected) in flights)
        {
            shares.Clear();
            var landedAtEnd = new List<int>();
            // The sum is taken inside the callback, so it equals the total only if the callback
            // comes after the last share.
            CoinEffectManager.Instance.PlayCoinAnim(coins, Route, Order, () => landedAtEnd.Add(shares.Sum()));
            Assert.Contains($"+ {coins}", game.Wait(0.6f).Texts());
            game.Wait(1);
            Assert.Equal(expected, shares);
            Assert.Equal([coins], landedAtEnd);
        }

        var hearts = new List<(bool, int, bool)>();
        HPLifeEffectManager.Instance.AddProgressCallback(
            (infinite, count, last) => hearts.Add((infinite, count, last)));
        // An infinite life makes one flight whatever its count: the 5 here yields a single
        // callback, already marked as the last.
        HPLifeEffectManager.Instance.PlayHPLifeAnim(isInfinite: true, 5, Route, Order);
        var mark = SceneObject.Find("HPLife")!.Transform.Child(1).Owner;
        Assert.True(mark.IsActive);
        game.Wait(1);
        var (called, landed) = (Time.FrameCount, new List<int>());
        // The earlier callback stays registered, so it hears these three flights too and hearts
        // ends with four entries.
        HPLifeEffectManager.Instance.AddProgressCallback((_, _, _) => landed.Add(Time.FrameCount - called));
        HPLifeEffectManager.Instance.PlayHPLifeAnim(isInfinite: false, 3, Route, Order);
        // The flight object seen before is lent again, so the mark left on by the infinite life
        // has to be switched off.
        Assert.Equal((true, false), (mark.Transform.Parent!.Owner.IsActive, mark.IsActive));
        game.Wait(1.2f);
        Assert.Equal([(true, 1, true), (false, 1, false), (false, 1, false), (false, 1, true)], hearts);

        // They leave 0.2 s apart and each flies for 0.6 s.
        Assert.Equal([36, 48, 60], landed);

        // Stars report their index and the pass key reports -1. The delays fall from 0.4 to 0, so
        // the star with index 4 lands first and index 0 last.
        var arrivals = new List<int>();
        StarEffectManager.Instance.PlayStarAnim(
            Route[0], Route[1], [0.4f, 0.3f, 0.2f, 0.1f, 0], 1, arrivals.Add, Order);
        PassEffectManager.Instance.PlayPassKeyAnim(Route[0], Route[1], () => arrivals.Add(-1), null, Order);
        game.Wait(1.6f);
        Assert.Equal([-1, 4, 3, 2, 1, 0], arrivals);
        Assert.InRange(Vector3.Distance(Route[1], SceneObject.Find("ComboStar")!.Transform.Position), 0, 0.01f);

        // Half a route or too few delays is refused before anything leaves.
        shares.Clear();
        Assert.Throws<ArgumentException>(() => CoinEffectManager.Instance.PlayCoinAnim(5, [Route[0]], Order));
        Assert.Throws<ArgumentException>(() => HPLifeEffectManager.Instance.PlayHPLifeAnim(false, 2, [], Order));
        Assert.Throws<ArgumentException>(() =>
            StarEffectManager.Instance.PlayStarAnim(Route[0], Route[1], [0, 0], 1, arrivals.Add, Order));
        game.Wait(2);
        // No share was sent, and the six arrivals and four hearts from before have not grown.
        Assert.Equal((0, 6, 4), (shares.Count, arrivals.Count, hearts.Count));
    });

    [Fact]
    public void Coins_flown_over_a_screen_land_on_the_top_bar_whose_count_rises_as_they_land() => _device.Launch(static game =>
    {
        const int coins = 60;
        game.Home();
        var heard = new List<string>();
        game.Stage.Mixer.Played += (clip, _) => heard.Add(clip.Name);
        var wallet = UserWalletDataManager.Instance;
        var before = wallet.GetCoinsCount();
        // The wallet is credited before the flight and without notice, so that the bar does not
        // jump ahead of the coins.
        wallet.AddCoinForLevelRes(coins, notifyChange: false);

        // The starting values of -1 and true both fail the checks below if the callback never
        // comes.
        var (frame, doneAt, openWhenDone) = (0, -1, true);
        CoinEffectManager.Instance.PlayCoinAnimWithTopRect(coins, null, Order, () =>
            (doneAt, openWhenDone) = (frame, UIManager.Instance.IsOpen(UIType.TopRectAnim)));
        var bar = UIManager.Instance.GetPage<TopRectPage>(UIType.TopRectAnim)!.View;
        var shown = new List<int>();
        for (; frame < 150; frame++)
        {
            game.Frames();
            shown.Add(bar.TopCoinView.ShownCount - before);
        }

        // The first coin leaves at once and lands 0.85 s later; the last lands at 1.2 s, and the bar stays 1 s more.
        Assert.All(shown.Take(50), count => Assert.Equal(0, count));
        // Zero and one value for each of six landings already make seven different counts.
        Assert.True(shown.Distinct().Count() > 6, $"counted {string.Join(' ', shown.Distinct())}");
        Assert.Equal(shown.Order(), shown);
        // The bar ends on the full sum, and the flight has not credited the wallet a second time.
        Assert.Equal((coins, wallet.GetCoinsCount() - before), (shown[^1], shown[^1]));
        // 1.2 s of flights and 1 s of standing are 2.2 s, or 132 frames, with two frames of leeway
        // each way.
        Assert.InRange(doneAt, 130, 134);
        Assert.False(openWhenDone);
        Assert.Equal(6, heard.Count(name => name == nameof(SoundIndex.RewardCoin)));

        var icon = bar.TopCoinView.Icon.Transform.Position;
        var landed = UIManager.Instance.QueryTransform(EffectPage.ParentName)!.Children
            .Where(child => child.Owner.Name == "RewardCoin").Select(coin => coin.Position).ToList();
        Assert.Equal(6, landed.Count);
        // Only x and z are compared, so a coin may lie at another height than the icon.
        Assert.All(landed, at => Assert.InRange(Vector2.Distance(new(at.X, at.Z), new(icon.X, icon.Z)), 0, 0.01f));
    });

    [Fact]
    public void Every_kind_shows_and_an_instance_is_never_lent_twice() => _device.Launch(static game =>
    {
        game.Started();
        // Numbers of the kinds that must still be showing after 0.4 s with no duration given;
        // every kind must be gone by 3.4 s.
        int[] selfTimed = [2, 6, 7, 17, 18, 22, 23, 25, 27, 28, 29, 30, 31];
        var all = Enum.GetValues<EffectType>().Skip(1).Select(type => new EffectInfo(type)).ToList();
        all.ForEach(Effects.ShowEffect);
        Assert.All(all, info => Assert.True(info.Target!.IsActive));
        game.Wait(0.4f);
        Assert.All(all.Where(info => selfTimed.Contains((int)info.Type)), info => Assert.True(info.Target!.IsActive));
        game.Wait(3);
        Assert.All(all, info => Assert.False(info.Target!.IsActive));

        // Handing the same showing back twice may put its object in the pool only once; otherwise
        // the second and third showings would share it.
        var first = Kept();
        Effects.PushEffect(first);
        Effects.PushEffect(first);
        var (second, third) = (Kept(), Kept());
        // The object now belongs to the second showing, so a late return by the first must not
        // switch it off.
        Effects.PushEffect(first);
        Assert.Same(first.Target, second.Target);
        Assert.NotSame(second.Target, third.Target);
        Assert.True(second.Target!.IsActive);

        static EffectInfo Kept()
        {
            // Without IsKeep the showing would go back by itself, and the test could not choose
            // when to return it.
            var info = new EffectInfo(EffectType.Loading) { IsKeep = true };
            Effects.ShowEffect(info);
            return info;
        }
    });

    [Fact]
    public void A_burst_draws_its_particles_for_as_long_as_they_last_and_is_then_back_in_its_pool() => _device.Launch(static game =>
    {
        ProbePage.Install(game);
        var list = game.DrawList = new DrawList();
        // What the page draws without a burst; it is subtracted from every later count.
        var quiet = Triangles(game.Frames(5));
        var burst = new EffectInfo(EffectType.MatchSuccess) { IsWorldEffect = true, OriginPos = new(0, 1, 0) };
        var (frame, endedAt) = (0, -1);
        burst.Callback = _ => endedAt = frame;
        Effects.ShowEffect(burst);
        var drawn = new List<int>();
        for (; frame < 80; frame++)
        {
            drawn.Add(Triangles(game.Frames()) - quiet);
        }

        var run = burst.Target!.Get<ParticleSystem>().Duration;
        // The showing was given no duration, so it takes over that of its particle system.
        Assert.Equal(run, burst.Duration);
        Assert.InRange(endedAt, run * Driver.FrameRate - 2, run * Driver.FrameRate + 1);
        Assert.True(drawn[..10].Min() > 20, $"drawn {string.Join(' ', drawn)}");
        // The frame of the callback may still draw; from the next one on there must be nothing.
        Assert.All(drawn[(endedAt + 1)..], count => Assert.Equal(0, count));
        Assert.False(burst.Target.IsActive);

        // The driver argument is not read. Passing the result of Frames makes the frames run
        // before the patches are counted.
        int Triangles(Driver _)
        {
            var count = 0;
            foreach (var patch in list.Patches)
            {
                // Three corners make a triangle, and patches of other kinds add nothing.
                count += patch.Kind == PatchKind.Triangles ? patch.Count / 3 : 0;
            }

            return count;
        }
    });

    [Fact]
    public void Showings_keep_to_their_length_height_target_and_pool_order() => _device.Launch(static game =>
    {
        game.Started();
        var (frame, told) = (0, new List<string>());
        Vector3 origin = new(2, 100, 3);

        // Kept, with no length of its own, it is over a frame later but stays until it is handed back.
        var kept = Show(new EffectInfo(EffectType.Loading) { IsKeep = true, Callback = _ => told.Add($"kept {frame}") });
        var brief = Show(new EffectInfo(EffectType.RewardNum) { Duration = 0, Callback = _ => told.Add($"brief {frame}") });
        var lifted = Show(new EffectInfo(EffectType.GuideHand2) { OriginPos = origin, IgnoreEffectWorldPosYAdd = false });
        var staying = Show(new EffectInfo(EffectType.RewardNum) { OriginPos = origin, Duration = 1 });
        var later = Show(new EffectInfo(EffectType.ComboStar) { OriginPos = origin, DelayTime = 0.5f });
        Assert.Equal((true, false), (kept.Target!.IsActive, later.Target!.IsActive));
        // With the height adjustment not ignored, y goes from 100 to 30, in the showing's own data
        // as well as on the object.
        Assert.Equal((30, 30), (lifted.OriginPos.Y, MathF.Round(lifted.Target!.Transform.Position.Y, 3)));

        var arriving = new EffectInfo(EffectType.RewardCoin) { OriginPos = origin, TargetScale = Vector3.One, Duration = 0.4f };
        // NaN lies in no range, so the check below fails if the coin never arrives.
        var landedAt = Vector3.NaN;
        arriving.Callback = coin => landedAt = coin.Transform.Position;
        Effects.ShowNewEffect(arriving);
        // Forty frames are about 0.67 s: past the coin's 0.4 s, but short of the 1 s for which the
        // staying number is shown.
        for (; frame < 40; frame++)
        {
            game.Frames();
        }

        Assert.Equal(["kept 0", "brief 0"], told);
        Assert.Equal((true, false), (kept.Target.IsActive, brief.Target!.IsActive));
        Assert.InRange(Vector3.Distance(origin, staying.Target!.Transform.Position), 0, 0.01f);
        // No target position was given, so the coin ends at x and z zero and keeps its height of
        // 100.
        Assert.InRange(Vector3.Distance(origin with { X = 0, Z = 0 }, landedAt), 0, 0.01f);

        // What comes back first goes out first.
        var again = Show(new EffectInfo(EffectType.Loading) { IsKeep = true });
        // The second loading effect was shown while the first was still out, so two different
        // objects return here in a known order.
        Effects.PushEffect(kept);
        Effects.PushEffect(again);
        Assert.False(kept.Target.IsActive);
        var (first, second) = (Show(new EffectInfo(EffectType.Loading)), Show(new EffectInfo(EffectType.Loading)));
        Assert.Equal([kept.Target, again.Target], [first.Target, second.Target]);

        static EffectInfo Show(EffectInfo info)
        {
            Effects.ShowEffect(info);
            return info;
        }
    });

    [Fact]
    public void A_toast_replaces_the_one_before_and_shows_above_a_dialog() => _device.Launch(static game =>
    {
        game.Started();
        UIManager.Instance.OpenPage(UIType.Message, "Title", "Message");
        Effects.ToastText("First");
        // The second toast is 2.5 s old at the check, just into its fade but still readable.
        game.Wait(1).Do(() => Effects.ToastText("Second")).Wait(2.5f);
        Assert.Equal(["Second"], game.Texts().Intersect(["First", "Second"]));

        var toast = SceneObject.Find("ToastText")!;
        var dialog = game.Stage.Root.Owner.FindBelow<MessageUI>()!.Owner;
        // Sorting order is that of the nearest canvas above each, since neither object needs a
        // canvas of its own.
        Assert.True(toast.FindAbove<Canvas>()!.SortingOrder > dialog.FindAbove<Canvas>()!.SortingOrder);
        // Now it is 2.9 s old, past the 2.8 s that a toast lasts.
        Assert.DoesNotContain("Second", game.Wait(0.4f).Texts());
    });

    [Fact]
    public void A_toast_stands_above_the_middle_then_rises_as_it_fades_drawn_over_the_dialog_below() =>
        _device.Launch(static game =>
        {
            game.Started();
            UIManager.Instance.OpenPage(UIType.Message, "Title", "Message");
            game.Wait(0.5f);
            game.DrawList = new DrawList();

            Effects.ToastText("Your lives are full");
            var toast = SceneObject.Find("ToastText")!;
            var (card, group) = (toast.Get<Widget>().Rect, toast.Get<CanvasGroup>());
            var path = new List<(float Y, float Alpha)>();
            var covered = new List<int>();
            // The bound of 200 frames ends the loop if the toast never goes away.
            for (var frame = 0; toast.IsActive && frame < 200; frame++)
            {
                // Recorded before the frame is run, so entry 0 is the toast as it first stands.
                path.Add((card.ScreenArea().Center.Y - Screen.Height / 2, group.Alpha));
                game.Frames();
                // A nearly invisible toast is not checked for cover.
                if (toast.IsActive && group.Alpha > 0.05f && CoveredPatches(game.DrawList, card.ScreenArea()) > 0)
                {
                    covered.Add(frame);
                }
            }

            // It holds 200 above the middle for 2.45 s, then in 0.35 s rises to 400 and is gone after the first 0.25.
            Assert.InRange(path.Count, 166, 170);
            Assert.All(path[..147], step => Assert.Equal((200, 1), (MathF.Round(step.Y), step.Alpha)));
            Assert.True(path.Zip(path.Skip(1)).All(static pair => pair.Second.Y >= pair.First.Y), "it never sinks");
            Assert.InRange(path[^1].Y, 380, 400);
            // 2.45 s of holding is 147 frames and 0.25 s of fading is 15 more, which makes 162.
            Assert.Equal(0, path[162].Alpha);
            Assert.Empty(covered);
        });

    // The patches that reach over the toast's card from outside it after the card itself is drawn: none, when the
    // toast is on top. The card's face is the patch that covers exactly its area.
    private static int CoveredPatches(DrawList list, Rect card)
    {
        // A negative inset grows the card by 24 on every side, so that its own parts may stick out
        // a little without counting as cover.
        var own = card.Inset(new Insets(-24));
        var patches = list.Patches;
        var face = 0;
        while (face < patches.Length && !IsNear(patches[face].Area, card))
        {
            face++;
        }

        // If the face is not found the card was not drawn as expected, so 1 is returned and the
        // caller sees a failure instead of a false zero.
        var over = face == patches.Length ? 1 : 0;
        for (var i = face + 1; i < patches.Length; i++)
        {
            over += patches[i].Area.Overlaps(card) && !Inside(patches[i].Area, own) ? 1 : 0;
        }

        return over;

        // The distances between both pairs of corners together stay under 2, which allows for
        // rounding.
        static bool IsNear(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) + Vector2.Distance(a.Max, b.Max) < 2;

        static bool Inside(Rect area, Rect bounds) =>
            area.X >= bounds.X && area.Y >= bounds.Y && area.Right <= bounds.Right && area.Top <= bounds.Top;
    }
}

