using PileClear.Game.Foundation.Bus;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.UI;

public sealed class EffectTests : IDisposable
{
    private const int Order = 3000;

    private readonly TestDevice _device = new(finishedLevels: 6);

    private static EffectManager Effects => EffectManager.Instance;
    private static Vector3[] Route => [new(0, 100, 0), new(3, 100, 10)];

    public void Dispose() => _device.Dispose();

    [Fact]
    public void Reward_flights_deliver_exactly_what_they_carry() => _device.Launch(static game =>
    {
        game.Started();
        var shares = new List<int>();
        Messager.Add<int>(MessageCmd.OnCoinFlyAnimEnd, shares.Add);
        (int, int[])[] flights = [(100, [16, 16, 16, 16, 16, 20]), (2, [0, 0, 0, 0, 0, 2]), (0, new int[6]), (1, [1])];
        foreach (var (coins, expected) in flights)
        {
            shares.Clear();
            var landedAtEnd = new List<int>();
            CoinEffectManager.Instance.PlayCoinAnim(coins, Route, Order, () => landedAtEnd.Add(shares.Sum()));
            Assert.Contains($"+ {coins}", game.Wait(0.6f).Texts());
            game.Wait(1);
            Assert.Equal(expected, shares);
            Assert.Equal([coins], landedAtEnd);
        }

        var hearts = new List<(bool, int, bool)>();
        HPLifeEffectManager.Instance.AddProgressCallback(
            (infinite, count, last) => hearts.Add((infinite, count, last)));
        HPLifeEffectManager.Instance.PlayHPLifeAnim(isInfinite: true, 5, Route, Order);
        var mark = SceneObject.Find("HPLife")!.Transform.Child(1).Owner;
        Assert.True(mark.IsActive);
        game.Wait(1);
        HPLifeEffectManager.Instance.PlayHPLifeAnim(isInfinite: false, 2, Route, Order);
        Assert.Equal((true, false), (mark.Transform.Parent!.Owner.IsActive, mark.IsActive));
        game.Wait(1);
        Assert.Equal([(true, 1, true), (false, 1, false), (false, 1, true)], hearts);

        var arrivals = new List<int>();
        StarEffectManager.Instance.PlayStarAnim(
            Route[0], Route[1], [0.4f, 0.3f, 0.2f, 0.1f, 0], 1, arrivals.Add, Order);
        PassEffectManager.Instance.PlayPassKeyAnim(Route[0], Route[1], () => arrivals.Add(-1), null, Order);
        game.Wait(1.6f);
        Assert.Equal([-1, 4, 3, 2, 1, 0], arrivals);
        Assert.InRange(Vector3.Distance(Route[1], SceneObject.Find("ComboStar")!.Transform.Position), 0, 0.01f);
    });

    [Fact]
    public void Every_kind_shows_and_an_instance_is_never_lent_twice() => _device.Launch(static game =>
    {
        game.Started();
        int[] selfTimed = [2, 6, 7, 17, 18, 22, 23, 25, 27, 28, 29, 30, 31];
        var all = Enum.GetValues<EffectType>().Skip(1).Select(type => new EffectInfo(type)).ToList();
        all.ForEach(Effects.ShowEffect);
        Assert.All(all, info => Assert.True(info.Target!.IsActive));
        game.Wait(0.4f);
        Assert.All(all.Where(info => selfTimed.Contains((int)info.Type)), info => Assert.True(info.Target!.IsActive));
        game.Wait(3);
        Assert.All(all, info => Assert.False(info.Target!.IsActive));

        var first = Kept();
        Effects.PushEffect(first);
        Effects.PushEffect(first);
        var (second, third) = (Kept(), Kept());
        Effects.PushEffect(first);
        Assert.Same(first.Target, second.Target);
        Assert.NotSame(second.Target, third.Target);
        Assert.True(second.Target!.IsActive);

        static EffectInfo Kept()
        {
            var info = new EffectInfo(EffectType.Loading) { IsKeep = true };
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
        game.Wait(1).Do(() => Effects.ToastText("Second")).Wait(2.5f);
        Assert.Equal(["Second"], game.Texts().Intersect(["First", "Second"]));

        var toast = SceneObject.Find("ToastText")!;
        var dialog = game.Stage.Root.Owner.FindBelow<MessageUI>()!.Owner;
        Assert.True(toast.FindAbove<Canvas>()!.SortingOrder > dialog.FindAbove<Canvas>()!.SortingOrder);
        Assert.DoesNotContain("Second", game.Wait(0.4f).Texts());
    });
}
