/*
 * Checks that the wallet's entry point for mailed gifts ignores counts below one and stops at the
 * largest int, for coins and for hints alike.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Tests.Economy;

public sealed class WalletTests
{
    /// <summary>
    /// Plain int addition of 1000 to int.MaxValue - 5 would wrap round to a negative balance, so
    /// the expected result is int.MaxValue itself.
    /// </summary>
    [Theory]
    [InlineData(PropsType.Coin, 100, -50, 100)]
    [InlineData(PropsType.Coin, 100, 0, 100)]
    [InlineData(PropsType.Coin, int.MaxValue - 5, 1000, int.MaxValue)]
    [InlineData(PropsType.Hint, 3, -2, 3)]
    [InlineData(PropsType.Hint, int.MaxValue, 1, int.MaxValue)]
    public void A_grant_from_outside_below_one_is_ignored_and_none_overflows(PropsType type, int held, int count, int after)
    {
        using var device = new TestDevice(finishedLevels: 5);
        var balance = device.Launch(game =>
        {
            game.Started();
            // The balance is set directly in the store, so only the grant under test passes
            // through the wallet.
            if (type == PropsType.Coin)
            {
                StoreRoot.Inst.GameLife.UserCoin = held;
            }
            else
            {
                StoreRoot.Inst.GameLife.GoodsHint = held;
            }

            UserWalletDataManager.Instance.AddGameItemCountFromMail(type, count);
            return type == PropsType.Coin
                ? UserWalletDataManager.Instance.GetCoinsCount()
                : UserWalletDataManager.Instance.GetGameItemCount(type);
        });

        Assert.Equal(after, balance);
    }
}
