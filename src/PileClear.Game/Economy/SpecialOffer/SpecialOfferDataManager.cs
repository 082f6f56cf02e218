using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;
using static PileClear.Game.Economy.SpecialOffer.SpecialOfferDef;

namespace PileClear.Game.Economy.SpecialOffer;

/// <summary>
/// The 48-hour offer of one shop row, a coin bundle and a no-ads pack in turn. Only a start-up chooses an offer; while
/// the game runs, an offer that ends stays gone until the next start-up.
/// </summary>
public sealed class SpecialOfferDataManager
{
    /// <summary>The first day after the install on which offers run.</summary>
    public const int StartDay = 1;

    // Replaced on every change, so that a listener may come or go while the listeners are being called.
    private ISpecialOfferListener[] _listeners = [];
    private int _curDay;
    private bool _mainPageAsked;

    public static SpecialOfferDataManager Instance { get; private set; } = null!;

    public int CurrentOnlineType { get; private set; } = TypeNone;

    public long CurrentRemainTime { get; private set; }

    private static SpecialOfferData Record => StoreRoot.Inst.SpecialOffer;

    private static long Now => Clock.Now.TotalOfSeconds();

    public static void Create()
    {
        Instance = new SpecialOfferDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _curDay = StoreRoot.Inst.Common.LiveDays;
        Messager.Add(MessageCmd.OnRemoveAds, HandleRemoveAds);
        Messager.Add<ShopReason, int>(MessageCmd.OnShopBuySuccess, OnShopBuySuccess);
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
    }

    public void Setup() => Prepare();

    /// <summary>The start-up's turn: the kinds alternate, and one that cannot be shown is passed over.</summary>
    public void Prepare()
    {
        if (_curDay < StartDay)
        {
            Record.OnlineType = CurrentOnlineType = TypeNone;
            return;
        }

        var inWindow = Record.StartTime <= Now && Now < Record.EndTime;
        switch (Record.OnlineType)
        {
            case TypeNone:
                var started = Record.RecentShowedType != TypeBundle
                    ? TryStartBundleOffer() || TryStartAdsOffer()
                    : TryStartAdsOffer();
                if (!started)
                {
                    Record.IsBundleBought = false;
                    TryStartBundleOffer();
                }

                break;
            case TypeBundle when Record.IsBundleBought:
                TryStartAdsOffer();
                Record.IsBundleBought = false;
                break;
            case TypeBundle when !inWindow:
                Record.OnlineType = TryStartAdsOffer() ? TypeNoAds : TypeNone;
                break;
            case TypeNoAds when StoreRoot.Inst.Common.IsNoAdBought:
                Record.IsBundleBought = false;
                TryStartBundleOffer();
                break;
            case TypeNoAds when !inWindow:
                Record.OnlineType = TryStartBundleOffer() ? TypeBundle : TypeNone;
                break;
        }

        CurrentOnlineType = Record.OnlineType;
    }

    public bool TryStartBundleOffer() => !Record.IsBundleBought && Start(TypeBundle);

    public bool TryStartAdsOffer() => IsNoAdsOfferCanShow() && Start(TypeNoAds);

    public bool IsBundleOfferCanShow() => !Record.IsBundleBought;

    public bool IsNoAdsOfferCanShow() => !StoreRoot.Inst.Common.IsNoAdBought;

    /// <summary>Once a second: ends an offer whose time is up, and tells the listeners the time of a running one.</summary>
    public void Reload()
    {
        if (CurrentOnlineType == TypeNone)
        {
            return;
        }

        if (Now >= Record.EndTime || Now < Record.StartTime)
        {
            Record.IsBundleBought = false;
            Record.OnlineType = TypeNone;
            OnSpecialPackTick(TypeNone, 0);
        }
        else
        {
            OnSpecialPackTick(Record.OnlineType, Record.EndTime - Now);
        }
    }

    public void OnSpecialPackTick(int type, long remainSec)
    {
        CurrentRemainTime = remainSec;
        var showable = type switch
        {
            TypeBundle => IsBundleOfferCanShow(),
            TypeNoAds => IsNoAdsOfferCanShow(),
            _ => false,
        };
        var listeners = _listeners;
        if (showable)
        {
            if (CurrentOnlineType != type)
            {
                CurrentOnlineType = type;
                Array.ForEach(listeners, listener => listener.OnSpecialOfferStateChange(type, remainSec));
            }

            Array.ForEach(listeners, listener => listener.OnSpecialOfferTick(type, remainSec));
        }
        else if (CurrentOnlineType != TypeNone)
        {
            CurrentOnlineType = TypeNone;
            Array.ForEach(listeners, listener => listener.OnSpecialOfferStateChange(TypeNone, remainSec));
        }
    }

    public void AddListener(ISpecialOfferListener listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(ISpecialOfferListener listener)
    {
        if (_listeners.Contains(listener))
        {
            _listeners = [.. _listeners.Where(other => other != listener)];
        }
    }

    /// <summary>Which offer page the main page should pop up: at most once a run, on the day's first start.</summary>
    public int OnMainPagePrepare()
    {
        if (_curDay < StartDay || _mainPageAsked)
        {
            return TypeNone;
        }

        _mainPageAsked = true;
        return StoreRoot.Inst.Common.TodayOpenGameCount == 0 ? CurrentOnlineType : TypeNone;
    }

    /// <summary>Notes a bought bundle in the save that pays for it.</summary>
    public void MarkBought(ShopReason reason, ConfShop row)
    {
        if (reason == ShopReason.PaidSuccess && row is { Type: GoodsType.TimeLimit, ID: ConfigIdBundle })
        {
            Record.IsBundleBought = true;
        }
    }

    public void OnShopBuySuccess(ShopReason reason, int id)
    {
        if (reason == ShopReason.PaidSuccess && ConfShop.Get(id) is { Type: GoodsType.TimeLimit } row)
        {
            HandleSpecialOfferBought(row);
        }
    }

    public void HandleSpecialOfferBought(ConfShop conf)
    {
        if (conf.ID is ConfigIdBundle or ConfigIdNoAds)
        {
            MarkBought(ShopReason.PaidSuccess, conf);
            Reload();
        }
    }

    public void HandleRemoveAds() => Reload();

    public void OnCrossDay(int day) => _curDay = StoreRoot.Inst.Common.LiveDays;

    private static bool Start(int type)
    {
        (Record.OnlineType, Record.StartTime, Record.EndTime) = (type, Now, Now + LifeTimeSec);
        Record.RecentShowedType = type;
        return true;
    }
}
