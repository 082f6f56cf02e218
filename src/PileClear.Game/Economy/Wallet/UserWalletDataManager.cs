using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Level.Props;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Economy.Wallet;

/// <summary>The one owner of every change to the coins, the boosters and the no-ads good. Each is saved at once.</summary>
public sealed partial class UserWalletDataManager
{
    private static readonly Dictionary<PropsType, int> PropsIds = new(10);

    private int _lastCoinCount;

    public static UserWalletDataManager Instance { get; private set; } = null!;

    /// <summary>Whether the last no-ads grant was news to the player, and so deserves a confirmation.</summary>
    public static bool ShowNoAdUI { get; set; } = true;

    private static GameLifeData Balances => StoreRoot.Inst.GameLife;

    public static void Create()
    {
        Instance = new UserWalletDataManager();
        Instance.SyncLastCoinsCount();
    }

    /// <summary>
    /// Marks something as taken and credits it in a single save, so that a crash can neither pay twice nor lose it.
    /// </summary>
    public void Transact(Action markAndCredit) => StoreManager.Instance.SaveTogether(markAndCredit);

    public int GetCoinsCount() => Balances.UserCoin;

    /// <summary>The balance as the counters last showed it; it lags while credited coins are still to fly.</summary>
    public int GetLastCoinsCount() => _lastCoinCount;

    public void SyncLastCoinsCount() => _lastCoinCount = GetCoinsCount();

    public int GetGameItemCount(PropsType type) => Balances.GetGameItemCount(type);

    public ConfPropsItem? GetConfig(PropsType type) => GetConfig(GetPropsConfigId(type));

    public ConfPropsItem? GetConfig(int configId) => ConfPropsItem.Get(configId);

    /// <summary>The id of a kind's props-item row, or 0.</summary>
    public int GetPropsConfigId(PropsType type)
    {
        if (PropsIds.Count == 0)
        {
            foreach (var row in ConfPropsItem.Data.Values)
            {
                PropsIds.Add(row.Type, row.ID);
            }
        }

        return PropsIds.GetValueOrDefault(type);
    }

    public int CalculateCoinCountInPackage(IEnumerable<ConfigIdCount> props) => Total(props, PropsType.Coin);

    /// <summary>The seconds of infinite lives in a package.</summary>
    public int CalculateBuffCountInPackage(IEnumerable<ConfigIdCount> props) => Total(props, PropsType.Buff);

    public bool TryConsumeCoin(int count, string source, bool notifyChange, bool sound)
    {
        if (GetCoinsCount() < count)
        {
            return false;
        }

        Balances.UserCoin -= count;
        StoreManager.Instance.Save();
        TQLevelAnlHandler.HandleCoinCost(count, source);

        AnnounceCoins(notifyChange);
        if (sound)
        {
            SoundManager.Instance.PlaySound(SoundIndex.CostCoin);
        }

        return true;
    }

    public bool ConsumeGameItem(PropsType type, int count, bool notifyChange)
    {
        if (count <= 0 || GetGameItemCount(type) < count)
        {
            return false;
        }

        ChangeBoosters(type, -count, notifyChange);
        TQLevelAnlHandler.HandlePropCost(type);
        return true;
    }

    /// <summary>Buys one hint or one freeze with coins during play.</summary>
    public bool TryBuySingleItem(PropsType type, string? fromTag = null) => type is PropsType.Hint or PropsType.Freeze
        ? TryBuy(type, 1)
        : throw new ArgumentException($"not support this func, type={type}");

    /// <summary>Exchanges coins for boosters; the payment and the goods are saved together.</summary>
    public bool TryBuy(PropsType type, int count)
    {
        var price = GameItemTypeEx.GetItemCoinPrice(type, count);
        var source = PropItemAnalyze.GetGamePropItemPropName(type)
            ?? throw new ArgumentOutOfRangeException(nameof(type), type, "Not a booster");
        if (GetCoinsCount() < price)
        {
            return false;
        }

        Transact(() =>
        {
            TryConsumeCoin(price, source, notifyChange: true, sound: true);
            AddGameItemCountFromBuy(type, count, notifyChange: true);
        });
        return true;
    }

    /// <summary>Hands stars on to the star chest and the team; the wallet keeps none.</summary>
    public void AddStar(int count, bool notifyChange)
    {
        if (count <= 0)
        {
            return;
        }

        StarChestDataManager.Instance.GainStars(count);
        TeamDataManager.Instance.SyncStarAdded(count);
        if (notifyChange)
        {
            Messager.Dispatch(MessageCmd.OnUserStarsChanged);
        }
    }

    public void AddCoinInternal(int count, bool notifyChange)
    {
        if (count > 0)
        {
            Balances.UserCoin += Fitting(GetCoinsCount(), count);
            StoreManager.Instance.Save();
            AnnounceCoins(notifyChange);
        }
    }

    public void AddGameItemCountInternal(PropsType type, int count, bool notifyChange)
    {
        var held = GetGameItemCount(type);
        if (count > 0)
        {
            ChangeBoosters(type, Fitting(held, count), notifyChange);
        }
    }

    public void RemoveAdsInternal()
    {
        ShowNoAdUI = !StoreRoot.Inst.Common.IsNoAdBought;
        StoreRoot.Inst.Common.IsNoAdBought = true;
        StoreManager.Instance.Save();
        Messager.Dispatch(MessageCmd.OnRemoveAds);
    }

    /// <summary>As much of a grant as a balance can take without overflowing.</summary>
    private static int Fitting(int held, int count) => (int)Math.Min(count, (long)int.MaxValue - held);

    private static IEnumerable<(PropsType Type, int Count)> Kinds(IEnumerable<ConfigIdCount> props) =>
        from goods in props
        let row = ConfPropsItem.Get(goods.Id)
        where row is not null
        select (row.Type, goods.Count);

    private static int Total(IEnumerable<ConfigIdCount> props, PropsType type) =>
        Kinds(props).Where(goods => goods.Type == type).Sum(goods => goods.Count);

    private static void ChangeBoosters(PropsType type, int change, bool notifyChange)
    {
        Balances.AddGameItemCount(type, change);
        StoreManager.Instance.Save();
        if (notifyChange)
        {
            Messager.Dispatch(MessageCmd.OnUserItemsChanged, type);
        }
    }

    private void AnnounceCoins(bool notifyChange)
    {
        if (notifyChange)
        {
            SyncLastCoinsCount();
            Messager.Dispatch(MessageCmd.OnUserCoinsChanged);
        }
    }
}
