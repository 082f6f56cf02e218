/*
 * Follows the coin counter in the top bar frame by frame. A message about landed coins starts the
 * count, and the number shown is read after each frame. A second count is then interrupted by a
 * real change of the wallet, after which the bar must show the wallet's own balance.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Main.Top;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class TopBarTests
{
    [Fact]
    public void Landed_coins_count_up_fast_then_slow_and_a_new_balance_cuts_the_count_short()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var (counted, cut) = device.Launch(static game =>
        {
            game.Home();
            var view = UIManager.Instance.GetPage<TopRectPage>(UIType.TopRect)!.View.TopCoinView;
            var start = view.ShownCount;
            Messager.Dispatch(MessageCmd.OnCoinFlyAnimEnd, 150);
            var steps = new List<int>();
            // Counting 150 takes 6 + 18 + 18 = 42 frames, so 60 leave room to spare; Distinct
            // later drops the repeats of the final value.
            for (var frame = 0; frame < 60; frame++)
            {
                game.Frames();
                steps.Add(view.ShownCount - start);
            }

            Messager.Dispatch(MessageCmd.OnCoinFlyAnimEnd, 150);
            game.Frames(3);
            // Only three frames into the new count, most of the 150 is still to come. Five more
            // frames could not finish it at this pace, so a match with the balance means the count
            // was cut off.
            UserWalletDataManager.Instance.AddCoinInternal(7, notifyChange: true);
            game.Frames(5);
            return (string.Join(' ', steps.Distinct()), view.ShownCount == UserWalletDataManager.Instance.GetCoinsCount());
        });

        // Ten a frame while 100 or more remain, four while 20 or more, then one.
        int[] expected = [.. Enumerable.Range(1, 6).Select(i => 10 * i), .. Enumerable.Range(1, 18).Select(i => 60 + 4 * i),
            .. Enumerable.Range(133, 18)];
        // After six tens, 90 remain; eighteen fours bring the count to 132 with 18 left, and these
        // go one by one to 150.
        Assert.Equal(string.Join(' ', expected), counted);
        Assert.True(cut);
    }
}
