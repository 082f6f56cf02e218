/*
 * Runs the free-lives dialog in one of two layouts, the received rows or a description with
 * buttons, chosen in SetState from the state passed to Prepare. A life comes either from a row,
 * through ReceivedLifeDataManager, or from a video, through the reward controller, which reports
 * back to OnRewardSuccess or OnRewardFail. Both ways fly hearts if asked, close the page and call
 * the success callback. The close button calls the fail callback, while the team buttons call
 * neither.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Lives;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Rewards;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Lives.Pages;

/// <summary>
/// The lives that team mates sent, one row each; or, with none, a video for a life and the way to a team.
/// Arguments: the state, the success and fail callbacks, whether hearts fly, and where it was opened from.
/// </summary>
public sealed class FreeLivesPage : GamePage<FreeLivesUI>, RewardLoadUIController.IRewardLoadUI
{
    private const int FlightOrder = 3002;
    private const int VideoLives = 1;

    private RecyclingList<ReceivedLifeData, ItemReceivedLife> _items = null!;
    private LifeRecoverState _state;
    private Action? _recoverSuccess;
    private Action? _recoverFail;
    private string _showFrom = "";
    private bool _playFlyHpAnim;
    /// <summary>
    /// Names the current showing of the video offer. The timing, the click event and the controller
    /// all use it, so they refer to the same showing.
    /// </summary>
    private string? _adShowId;
    private RewardLoadUIController _rewardController = null!;

    public override void Init()
    {
        base.Init();
        _items = new RecyclingList<ReceivedLifeData, ItemReceivedLife>(View.List,
            new ListAdapter<ReceivedLifeData, ItemReceivedLife>(
                FreeLivesUI.RowHeight, () => new ItemReceivedLife(), (row, data, _) => row.BindData(data, OnItemGetClick)))
        {
            Spacing = 10,
        };
        View.TitleText.Text = Say("374");
        View.RequestBtn.Label.Text = Say("376");
        View.JoinTeamBtn.Label.Text = Say("378");
        View.WatchAdBtn.Label.Text = Say("40");
        _rewardController = new RewardLoadUIController();
        View.WatchAdBtn.AddListener(OnWatchAdClick);
        BindOnce(View.JoinTeamBtn, OnJoinTeamClick);
        BindOnce(View.RequestBtn, OnRequestClick);
        BindOnce(View.CloseBtn, OnCloseClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // The order matches the call in LifeRecoverPageManager.OnFreeLivesBtnClick. A null or
        // wrongly typed argument falls back to a default, but all five places must exist.
        _state = args[0] as LifeRecoverState? ?? LifeRecoverState.NotNotNot;
        (_recoverSuccess, _recoverFail) = (args[1] as Action, args[2] as Action);
        (_playFlyHpAnim, _showFrom) = (args[3] as bool? ?? false, args[4] as string ?? "");
        SetState();
        _rewardController.Prepare(Owner, this);
        (_rewardController.LoadingProgressParent, _rewardController.LoadingProgressScale) = (View.WatchAdBtn.Transform, 0.6f);
        _rewardController.LoadingProgressSort = 3100;
        NewAdShow();
    }

    /// <summary>
    /// Drops the callbacks so that a closed page neither holds on to its opener nor calls it later.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        _rewardController.Clear();
        (_recoverSuccess, _recoverFail) = (null, null);
    }

    /// <summary>
    /// Turns the opener's word into the ad position, for example "retry" into RestoreHealthRetry. A
    /// new opener needs its own case here, or its videos count under None.
    /// </summary>
    private AdFrom ChooseAdFrom() => _showFrom switch
    {
        "start" => AdFrom.RestoreHealthStart,
        "restart" => AdFrom.RestoreHealthRestart,
        "retry" => AdFrom.RestoreHealthRetry,
        "main" => AdFrom.RestoreHealthMain,
        _ => AdFrom.None,
    };

    private AdOffer Offer => AdOffer.Video(_adShowId, AdManager.IntFromToStrPosition(ChooseAdFrom()));

    private void NewAdShow()
    {
        // The id is set first because Offer reads it, along with the opener's word that Prepare
        // has stored by then.
        _adShowId = VorlixAd.Get().CreateAdShowId();
        AdShowTiming.Show(Offer);
    }

    private void SetState()
    {
        var hasRows = _state is LifeRecoverState.FullHasJoin or LifeRecoverState.NotHasJoin;
        View.Container1.SetActive(hasRows);
        View.Container2.SetActive(!hasRows);
        if (hasRows)
        {
            BuildItems();
            DlgGetLives.DlgShow("get_lives");
            return;
        }

        // The video is offered only when lives are not full, the join button only without a team
        // and the request button only with one. NotNotJoin, for example, gives video and request,
        // and the last case stands for NotNotNot.
        var (video, join, request, key, word) = _state switch
        {
            LifeRecoverState.FullNotJoin => (false, false, true, "375", "ask_lives"),
            LifeRecoverState.FullNotNot => (false, true, false, "377", "join"),
            LifeRecoverState.NotNotJoin => (true, false, true, "381", "ask_lives"),
            _ => (true, true, false, "382", "join"),
        };
        View.WatchAdBtn.SetActive(video);
        View.JoinTeamBtn.SetActive(join);
        View.RequestBtn.SetActive(request);
        View.DescText.Text = Say(key);
        Layout.Rebuild(View.Container2.Rect);
        DlgGetLives.DlgShow(word);
    }

    private void BuildItems() => _items.Reset(LifeRecoverPageManager.GetFreeList());

    /// <summary>
    /// Full lives leave the page open and the row in place. Otherwise the row goes even if the
    /// claim fails, but the page then stays open and no callback runs.
    /// </summary>
    private void OnItemGetClick(ItemReceivedLife row) => RunOnce(() =>
    {
        if (!ReceivedLifeDataManager.Instance.CanClaimLife())
        {
            DlgGetLives.DlgClkGet("full");
            ToastUtil.Toast(Say("204"));
            return;
        }

        DlgGetLives.DlgClkGet("unfilled");
        var claimed = ReceivedLifeDataManager.Instance.ClaimReceivedLife(row.Data.id);
        _items.Remove(_items.Items.ToList().IndexOf(row.Data));
        if (!claimed)
        {
            return;
        }

        FlyHearts(1);
        ClosePage();
        _recoverSuccess?.Invoke();
        // Brings the received lives up to date after the claim for whoever shows them next, as
        // this page is closing.
        ReceivedLifeDataManager.Instance.FetchRemote();
    });

    private void OnWatchAdClick()
    {
        DlgGetLives.DlgClkAd(Offer);
        _rewardController.TryToShow(_adShowId, ChooseAdFrom());
    }

    public void SetUIAdLoadingState(bool loading)
    {
    }

    public void OnRewardSuccess() => RunOnce(() => GetHp(VideoLives));

    /// <summary>
    /// A failed video gets a fresh id, so the next try counts as a new showing.
    /// </summary>
    public void OnRewardFail() => NewAdShow();

    /// <summary>
    /// Adds the lives itself, unlike a row's claim, where ClaimReceivedLife is the only call that
    /// touches them.
    /// </summary>
    private void GetHp(int count)
    {
        FlyHearts(count);
        UserHpDataManager.Instance.AddHp(count);
        ClosePage();
        _recoverSuccess?.Invoke();
    }

    private void FlyHearts(int count)
    {
        if (_playFlyHpAnim)
        {
            HPLifeEffectManager.Instance.PlayHPLifeAnim(
                false, count, [View.WatchAdBtn.Transform.Position, HPLifeEffectManager.Instance.EndPos], FlightOrder);
        }
    }

    private void OnRequestClick()
    {
        DlgGetLives.DlgClkAskLives();
        LifeRecoverPageManager.OnAskLifeClick();
        ClosePage();
    }

    private void OnJoinTeamClick()
    {
        DlgGetLives.DlgClkJoin();
        LifeRecoverPageManager.OnJoinTeamClick();
        ClosePage();
    }

    /// <summary>
    /// Closing without a life is the one way out that reports failure to the opener.
    /// </summary>
    private void OnCloseClick()
    {
        _recoverFail?.Invoke();
        ClosePage();
    }
}
