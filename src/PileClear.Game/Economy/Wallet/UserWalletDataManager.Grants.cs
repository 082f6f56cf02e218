/*
 * Credits the goods that each source in the game hands out and reports them to analytics. Most
 * methods turn their reward into pairs of kind and count for Grant, which runs Credit on each pair
 * inside one Transact, so the whole reward lands in a single save. Credit picks the owner of the
 * balance: UserHpDataManager for infinite lives, this class for coins and boosters. The Notice
 * flags travel along and decide which changes are dispatched at once.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Wallet;

// One grant form for each source of goods. They differ in their source word and in what they announce at once:
// coins that a page is going to fly to the counter are credited in silence.
public sealed partial class UserWalletDataManager
{
    private const int HelpCoins = 1;
    private const int GoldPassChatCoins = 50;
    private const int JoinTeamCoins = 100;
    private const string PurchaseSource = "purchase";
    private const string PvpChestSource = "pvp_chest";

    /// <summary>
    /// Credit tests only the flag that belongs to the good's kind, so a flag for a kind absent from
    /// the reward has no effect.
    /// </summary>
    [Flags]
    private enum Notice
    {
        None = 0,
        Coins = 1,
        Boosters = 2,
        Lives = 4,
    }

    /// <summary>
    /// The coins go in even when the chest holds none, because Credit drops a count of 0.
    /// </summary>
    public void AddGameItemCountFromChest(ChestType type, ChestReward reward, bool notifyChange = true) => Grant(
        [(PropsType.Coin, reward.Coin), .. reward.GameItems.Select(item => (item.Key, item.Value))],
        type switch { ChestType.Level => "level_chest", ChestType.PvpChest => PvpChestSource, _ => "team_chest" },
        Notice.Coins | Notice.Boosters);

    public void AddGameItemsForTeamQuest(ChestReward reward) => AddGameItemCountFromChest(ChestType.Team, reward);

    /// <summary>
    /// Coins won here are not announced, so GetLastCoinsCount keeps the old balance until the next
    /// sync.
    /// </summary>
    public void AddGameItemCountFromDailyBonus(ConfDailyBonus reward, string anlSource) =>
        Grant([(reward.Type, reward.Count)], anlSource, Notice.Boosters);

    /// <summary>
    /// TryBuy calls this within its own Transact, which is why none is opened here.
    /// </summary>
    public void AddGameItemCountFromBuy(PropsType type, int count, bool notifyChange)
    {
        AddGameItemCountInternal(type, count, notifyChange);
        PropItemAnalyze.SendPropGet(type, count, "buy");
    }

    public void AddGameItemCountFromShop(ConfigIdCount[] props, ShopReason reason, bool notifyChange) => Transact(() =>
    {
        var source = reason switch
        {
            ShopReason.FreeSuccess => "free",
            ShopReason.WatchAdSuccess => "ad",
            ShopReason.PaidSuccess => PurchaseSource,
            _ => "unknown",
        };
        // Kinds leaves out goods whose id has no props-item row, so an unknown id grants nothing
        // and stops nothing.
        foreach (var (type, count) in Kinds(props))
        {
            if (type == PropsType.NoAds)
            {
                // The no-ads good has no balance to add to. It sets a flag in the save and
                // dispatches OnRemoveAds, whatever notifyChange says.
                RemoveAdsInternal();
            }
            else
            {
                // Only boosters can be announced here; coins and infinite lives stay silent even
                // with notifyChange set. Infinite lives carry the purchase source whatever the
                // reason.
                Credit(type, count, type == PropsType.Buff ? PurchaseSource : source, If(notifyChange, Notice.Boosters));
            }
        }
    });

    public void AddGameItemsFromPass(IEnumerable<PassRewardData> reward, string source, bool notifyChange = true) =>
        Grant(reward.Select(row => (row.Type, row.Count)), source, Notice.Coins | Notice.Boosters);

    public void AddGameItemsFromLevelOffer(ConfigIdCount[] props, bool isFree, bool notifyChange) => Grant(
        Kinds(props),
        isFree ? "endless_treasure_free" : "endless_treasure_purchase",
        If(notifyChange, Notice.Coins | Notice.Boosters | Notice.Lives));

    public void AddGameItemCountFromStarChest(StarReward reward, string source)
    {
        if (reward.Type == PropsType.Buff)
        {
            // Runs before Grant changes the infinite lives, which are then added without a notice.
            UserHpDataManager.Instance.AddUIPresentationData();
        }

        Grant([(reward.Type, reward.Count)], source, Notice.Boosters);
    }

    /// <summary>Mail carries only coins and boosters; any other kind is refused.</summary>
    public void AddGameItemCountFromMail(PropsType type, int count)
    {
        // Checked before anything is credited, so a refused kind leaves the balances untouched.
        if (type != PropsType.Coin && !PropItemAnalyze.IsGamePropItem(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "Mail cannot carry this");
        }

        Credit(type, count, "setting_message", Notice.Coins | Notice.Boosters);
    }

    public void AddCoinFromPkCommonReward(int count) => Credit(PropsType.Coin, count, "pvp_level", Notice.None);

    public void AddGameItemsFromPk(IEnumerable<PkRewardItem> reward, bool notifyChange = true) =>
        Grant(reward.Select(row => (row.Type, row.Count)), PvpChestSource, Notice.Boosters);

    public void AddCoinForHelpLiveAsk() => Credit(PropsType.Coin, HelpCoins, "help", Notice.None);

    public void AddCoinForChatGoldPass() => Credit(PropsType.Coin, GoldPassChatCoins, "goldpass_chat", Notice.None);

    /// <summary>
    /// Bypasses Credit, so the coins are announced at once but no PropItemAnalyze report is sent.
    /// </summary>
    public void AddCoinForJoinTeam() => AddCoinInternal(JoinTeamCoins, notifyChange: true);

    public void AddCoinForLevelRes(int count, bool notifyChange) =>
        Credit(PropsType.Coin, count, "bonus_level", If(notifyChange, Notice.Coins));

    private static Notice If(bool asked, Notice notice) => asked ? notice : Notice.None;

    /// <summary>
    /// The pairs are enumerated inside the transaction, so lazy queries from the callers also run
    /// there.
    /// </summary>
    private void Grant(IEnumerable<(PropsType Type, int Count)> goods, string source, Notice notice) => Transact(() =>
    {
        foreach (var (type, count) in goods)
        {
            Credit(type, count, source, notice);
        }
    });

    private void Credit(PropsType type, int count, string source, Notice notice)
    {
        // A count of zero or less changes nothing and sends no report.
        if (count <= 0)
        {
            return;
        }

        switch (type)
        {
            // The count is in seconds, so 3600 is one hour. AnlHpLife has already reported the
            // grant, hence the return that skips the report at the end.
            case PropsType.Buff:
                AnlHpLife.Get(true, count, source);
                UserHpDataManager.Instance.AddInfiniteBuf(count, notice.HasFlag(Notice.Lives));
                return;
            case PropsType.Coin:
                // The balance stops at int.MaxValue: with 2147483640 coins held, a grant of 10
                // adds only 7.
                AddCoinInternal(count, notice.HasFlag(Notice.Coins));
                break;
            default:
                AddGameItemCountInternal(type, count, notice.HasFlag(Notice.Boosters));
                break;
        }

        PropItemAnalyze.SendPropGet(type, count, source);
    }
}
