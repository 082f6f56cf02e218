/*
 * Offers a player short of lives a wait, a refill for coins, or the free lives. Prepare takes the
 * caller's callbacks and registers the page with UserHpDataManager, whose ticks and changes then
 * drive the clock and close the page once the offer is pointless. A paid refill runs success, the
 * close button runs fail, and the free lives button hands both on. Clear ends the registration and
 * drops the callbacks.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Main.Page;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Lives.Pages;

/// <summary>
/// Shown when lives are short: the time to the next one, a refill of every life for coins, and the way to free lives.
/// Arguments: the success and fail callbacks, whether hearts fly, and where it was opened from.
/// </summary>
public sealed class LifeRecoverPage : GamePage<LifeRecoverUI>, IUserHpBehaviour
{
    /// <summary>
    /// A flat price: one missing life costs as much as a full refill. The button's label and the
    /// charge both read it.
    /// </summary>
    public const int RecoverCoinCost = 100;

    private const int FlightOrder = 3002;

    private Action? _recoverSuccess;
    private Action? _recoverFail;
    private string _showFrom = "";
    private bool _playFlyHpAnim;

    public override void Init()
    {
        base.Init();
        View.TitleText.Text = Say("189");
        View.LifeTipText.Text = Say("379");
        View.FillText.Text = Say("380");
        View.PriceText.Text = $"{RecoverCoinCost}";
        View.FreeLivesBtn.Label.Text = Say("374");
        BindOnce(View.CloseBtn, OnCloseClick);
        BindOnce(View.CoinRecover, OnBuyBtnClick);
        BindOnce(View.FreeLivesBtn, OnFreeLivesBtnClick);
    }

    /// <summary>
    /// Needs four arguments, as each index is read outright. A null or a value of another type
    /// becomes null, false or an empty string.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (_recoverSuccess, _recoverFail) = (args[0] as Action, args[1] as Action);
        (_playFlyHpAnim, _showFrom) = (args[2] as bool? ?? false, args[3] as string ?? "");
        var (hp, received) = (LifeRecoverPageManager.GetHpCount(), LifeRecoverPageManager.GetFreeListCount());
        DlgLives.Show(hp, received);
        View.LifeText.Text = $"{Math.Max(0, hp - 1)}";
        View.FreeLivesCount.ShowCount(received);
        View.TimeText.Text = "";
        // Registered before the reload, so that the reload's first tick reaches this page and
        // fills in the time left blank above.
        UserHpDataManager.Instance.RegisterHpBehaviour(this);
        UserHpDataManager.Instance.Reload();
    }

    public override void Clear()
    {
        base.Clear();
        UserHpDataManager.Instance.UnregisterHpBehaviour(this);
        (_recoverSuccess, _recoverFail) = (null, null);
    }

    public void OnHpInfiniteStateChanged(bool isInfinite)
    {
        if (isInfinite)
        {
            ClosePage();
        }
    }

    public void OnHpTick(bool isInfinite, long remainSec)
    {
        View.LifeText.Text = $"{Math.Max(0, LifeRecoverPageManager.GetHpCount() - 1)}";
        // 1800 seconds, a whole refill period, shows as 30:00, and 65 as 1:05.
        View.TimeText.Text = FormatTime(remainSec);
    }

    public void OnHpChanged(int value, bool byTimeTick)
    {
        // The value is a change, such as 2 or -1, so the count is read afresh. A gain short of the
        // maximum leaves the page open.
        if (LifeRecoverPageManager.GetHpCount() >= UserHpDataManager.HpMax)
        {
            ClosePage();
        }
    }

    /// <summary>29:05, 0:07.</summary>
    public static string FormatTime(long time) => $"{time / 60:0}:{time % 60:00}";

    private void OnBuyBtnClick()
    {
        DlgLives.ClickBuy(LifeRecoverPageManager.GetFreeListCount());

        // A refill when lives have just filled up by themselves would take coins for nothing.
        var missing = UserHpDataManager.HpMax - LifeRecoverPageManager.GetHpCount();
        if (LifeRecoverPageManager.IsHpFull() || missing <= 0)
        {
            ClosePage();
            return;
        }

        // The lives go into the save that takes the coins, which otherwise would hold the payment alone.
        var paid = false;
        UserWalletDataManager.Instance.Transact(() =>
        {
            paid = UserWalletDataManager.Instance.TryConsumeCoin(RecoverCoinCost, "lives_refill", true, true);
            if (paid)
            {
                BuySuccess(missing);
            }
        });
        // Without payment no lives were added. This page is not closed here and keeps its
        // callbacks for another try.
        if (!paid)
        {
            UIManager.Instance.OpenPage(UIType.Shop, ShopFromType.life);
        }
    }

    private void BuySuccess(int count)
    {
        // Copied first: AddHp reports back to OnHpChanged, which closes the page at full lives,
        // and Clear drops the field.
        var success = _recoverSuccess;
        AnlHpLife.Get(false, count, "coin");
        if (UIManager.Instance.QueryTransform(MainPage.MainUICacheName) is not null)
        {
            // Taken before the lives are added, so the copy holds the old count for the counter to
            // show while hearts fly.
            UserHpDataManager.Instance.AddUIPresentationData();
        }

        UserHpDataManager.Instance.AddHp(count);
        if (_playFlyHpAnim)
        {
            HPLifeEffectManager.Instance.PlayHPLifeAnim(
                false, count, [View.CoinRecover.Transform.Position, HPLifeEffectManager.Instance.EndPos], FlightOrder);
        }

        ClosePage();
        success?.Invoke();
    }

    private void OnFreeLivesBtnClick()
    {
        DlgLives.ClickGetLives(LifeRecoverPageManager.GetFreeListCount());
        // Both callbacks go on to the free lives; emptied here, they can't be run from this page
        // as well.
        var (success, fail) = (_recoverSuccess, _recoverFail);
        (_recoverSuccess, _recoverFail) = (null, null);
        LifeRecoverPageManager.OnFreeLivesBtnClick(success, fail, _playFlyHpAnim, _showFrom);
        ClosePage();
    }

    private void OnCloseClick()
    {
        _recoverFail?.Invoke();
        ClosePage();
    }
}
