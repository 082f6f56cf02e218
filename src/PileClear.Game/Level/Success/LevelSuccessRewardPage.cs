/*
 * Plays the reward sequence of a won level and settles how many stars are reported back.
 * MainSequence reveals the stars and coins, fills the chest bar, opens a full chest and brings in
 * the buttons last. The claim button closes with the plain star count, while the video button goes
 * through the reward loader to OnRewardSuccess, which credits the extra stars and closes with the
 * multiplied count after a star flight. Both ways set _isClosing, which turns away later claims
 * and stops the chest steps.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.Pass;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Rewards;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Level.Success;

/// <summary>
/// The reward of a won level. Arguments: the passed level's record, its stars (already credited), and the callback
/// that is told the stars given in all. It fills the level chest's bar, shows the piggy bank's saving and offers the
/// stars once more for a video; a claim, by either button, is taken once.
/// </summary>
public sealed class LevelSuccessRewardPage : GamePage<LevelSuccessRewardUI>, RewardLoadUIController.IRewardLoadUI
{
    public const string RewardAnim = LevelSuccessRewardUI.RewardClip;

    private const int StarLightOrder = 3600;
    private const int StarIconOrder = 3800;
    private const int StarFlightOrder = 3002;
    private const int LoadingOrder = 3004;
    private const int FirstPiggyLevel = 4;
    private static readonly float[] StarDelays = [0, 0.08f, 0.14f, 0.17f, 0.22f];

    /// <summary>
    /// The multiple paid in all, including the stars credited before the page opened, so 2 means
    /// one more share.
    /// </summary>
    private readonly int _rewardFactor = 2;
    private LevelPassState _levelPassState = null!;
    private int _starCount;
    private Action<int>? _closeAction;
    private bool _isClosing;
    /// <summary>
    /// Ties a shown video offer to the click on it; a failed video replaces it.
    /// </summary>
    private string? _rewardShowId;
    private RewardLoadUIController _rewardLoader = null!;
    private EffectInfo? _starLight;

    public override void Init()
    {
        base.Init();
        BindOnce(View.ClaimButtonBtn, OnClaimClick);
        View.PiggyButtonBtn.AddListener(OnPiggyClick);
        // Bound to the raw pointer press and not to the button's click, which is why the handler
        // checks Interactable itself.
        View.DoubleClaimEvents.onPointerDown += OnDoubleClaimClick;
        _rewardLoader = new RewardLoadUIController();
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _levelPassState = args.Get<LevelPassState>(0);
        _starCount = args.Get<int>(1);
        _closeAction = args.Optional<Action<int>>(2);
        _isClosing = false;

        AnlDlgLevelReward.Show(_starCount);
        _rewardShowId = NewShowId();
        View.LevelChestTitleText.Text = LocaleManager.Translate(TextKey.LevelChest);
        View.ClaimTextText.Text = LocaleManager.Translate(TextKey.Claim);
        View.StarNumText.Text = $"{_starCount:N0}";
        // The bank already holds this level's coins, so they are taken off to show the saving as
        // it was: 120 with 20 added starts at 100, and CheckPiggyBankState counts up from there.
        var before = PiggyBankDataManager.Instance.CoinNumber - _levelPassState.ActualAddedPiggyCoinNum;
        View.PiggyCoinNumText.Text = before >= PiggyBankDataManager.Capacity
            ? LocaleManager.Translate(TextKey.PiggyFull)
            : $"{before}";

        View.PiggyButtonBtn.SetActive(true);
        // Stays off until PlayButtonAnim has brought in the last button.
        SetAllBtnState(false);
        Array.ForEach(
            [View.StarContainerGo, View.CoinContainerGo, View.LevelChestContainerGo, View.ButtonContanerGo],
            static node => node.SetActive(false));
        StartRoutine(MainSequence());
        _rewardLoader.Prepare(Owner, this);
        (_rewardLoader.LoadingProgressParent, _rewardLoader.LoadingProgressSort) =
            (View.DoubleClaimButtonBtn.Transform, LoadingOrder);
    }

    public override void Clear()
    {
        base.Clear();
        _closeAction = null;
        _rewardLoader.Clear();
        // The beam was shown with IsKeep, so the page hands it back itself. Emptying the field
        // keeps a second Clear from handing it back twice.
        if (_starLight is { } light)
        {
            EffectManager.Instance.PushEffect(light);
            _starLight = null;
        }

        // Tweens still running on these nodes would go on writing to them after the page has been
        // cleared.
        Array.ForEach<Component>(
            [View.StarNumText, View.PiggyCoinNumText, View.LightImg, View.LevelChestProgressImg,
                View.ClaimButtonBtn, View.DoubleClaimButtonBtn, View.PiggyButtonBtn],
            static node => node.KillTweens());
        StopAllRoutines();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        // Brings back the content that OnPiggyClick hid.
        Messager.Add(MessageCmd.OnPiggyBankOpenSuccess, ShowContent);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        Messager.Remove(MessageCmd.OnPiggyBankOpenSuccess, ShowContent);
    }

    /// <summary>
    /// Presses are cut off while a video loads, so a second one cannot ask for another.
    /// </summary>
    public void SetUIAdLoadingState(bool loading) => View.DoubleClaimEvents.Enabled = !loading;

    public void OnRewardSuccess()
    {
        if (_isClosing)
        {
            return;
        }

        // Set before anything is credited, so a repeated success cannot pay twice.
        _isClosing = true;
        StoreRoot.Inst.GameLife.StarRewardMissCount = 0;
        // The first share is already in the wallet, so only the rest is added: 30 stars with a
        // factor of 2 add 30 here, while the closing callback is told 60.
        var extra = _starCount * (_rewardFactor - 1);
        UserWalletDataManager.Instance.AddStar(extra, true);
        AnlDlgStar.Claim(true, _rewardFactor, _starCount * _rewardFactor);
        // The wallet has been credited by now; the flight is for show and ends by closing the
        // page.
        StartRoutine(PlayRewardStarAdd());
    }

    /// <summary>
    /// The offer stays open after a failure, so the next try gets an id of its own.
    /// </summary>
    public void OnRewardFail() => _rewardShowId = NewShowId();

    private static AdOffer Offer(string? showId) =>
        AdOffer.Video(showId, AdManager.IntFromToStrPosition(AdFrom.StarBonus));

    private static string NewShowId()
    {
        var id = VorlixAd.Get().CreateAdShowId();
        // Reporting the offer together with the new id lets the later click be reported under the
        // same id.
        AdShowTiming.Show(Offer(id));
        return id;
    }

    private void ShowContent() => View.ContentGo.SetActive(true);

    private void OnPiggyBankBuySuccess(int coins) => View.PiggyButtonBtn.SetActive(false);

    private void SetAllBtnState(bool enable)
    {
        View.ClaimButtonBtn.SetEnableExt(enable);
        View.DoubleClaimButtonBtn.SetEnableExt(enable);
        // Below level 4 the piggy button is still shown but stays disabled.
        View.PiggyButtonBtn.SetEnableExt(enable && _levelPassState.PassedLevel >= FirstPiggyLevel);
    }

    private IEnumerator MainSequence()
    {
        View.EffRewardTrans.Owner.Get<Animator>().Play(RewardAnim, loop: false);
        SoundManager.Instance.PlaySound(SoundIndex.LevelReward);
        yield return Wait.Seconds(0.75f);

        View.StarContainerGo.SetActive(true);
        var hasCoins = _levelPassState.LevelCoin > 0;
        View.CoinContainerGo.SetActive(hasCoins);
        View.CoinNumText.Text = $"{_levelPassState.LevelCoin:N0}";
        PlayStarAnim(hasCoins);
        yield return Wait.Seconds(0.5f);

        View.LevelChestContainerGo.SetActive(true);
        // Waits for the whole chest sequence, including a chest that opens, so no button appears
        // over it.
        yield return PlayLevelChestAnim();
        View.ButtonContanerGo.SetActive(true);
        // The container is switched on with its buttons hidden, because PlayButtonAnim shows them
        // one after another.
        Array.ForEach<Component>(
            [View.DoubleClaimButtonBtn, View.ClaimButtonBtn, View.PiggyButtonBtn], static node => node.SetActive(false));
        yield return PlayButtonAnim();
    }

    private void PlayStarAnim(bool hasCoins)
    {
        var star = View.StarTopIconTrans.Transform;
        star.LocalScale = new Vector3(0.25f);
        star.ScaleTo(1.2f, 0.5f);
        if (hasCoins)
        {
            var coin = View.CoinTopIconTrans.Transform;
            coin.LocalScale = new Vector3(0.25f);
            coin.ScaleTo(1.2f, 0.5f).Delayed(0.3f);
        }

        // The star stands in front of its beam.
        var canvas = View.StarTopIconTrans.Owner.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, StarIconOrder);
        _starLight = new EffectInfo(EffectType.EffectBeam)
        {
            OriginPos = star.Position,
            Parent = star,
            IsKeep = true,
            SoringOrder = StarLightOrder,
        };
        EffectManager.Instance.ShowEffect(_starLight);
    }

    private IEnumerator PlayLevelChestAnim()
    {
        LevelChestDataManager.Instance.GetLevelChestProgress(_levelPassState.PassedLevel, out var total, out var progress);
        // A progress of 0 is taken as a bar just completed: with a total of 10 it becomes 10, so
        // the bar runs from 9/10 to 10/10 and the chest opens below.
        if (progress == 0)
        {
            progress = total;
        }

        var bar = View.LevelChestProgressImg;
        // Starts one level back so that the fill shows this level's step, for example from 2/10 to
        // 3/10. The check on total avoids a division by zero.
        bar.FillAmount = total > 0 ? (progress - 1f) / total : 0;
        View.LevelChestProTextText.Text = $"{progress - 1}/{total}";
        View.LightImg.SetActive(false);
        View.LevelChestIconBoxGo.SetActive(false);
        bar.FillTo(total > 0 ? (float)progress / total : 0, 0.75f);
        // As long as the fill, so the new number appears when the bar arrives.
        yield return Wait.Seconds(0.75f);
        // Checked again after each wait, since a claim in the meantime must not lead to a chest
        // being opened on a closing page.
        if (_isClosing)
        {
            yield break;
        }

        View.LevelChestIconImg.Alpha = 0;
        View.LevelChestIconBoxGo.SetActive(true);
        View.LevelChestProTextText.Text = $"{progress}/{total}";
        View.BoxAnimator.Play(LevelSuccessRewardUI.BoxShake, loop: false);
        yield return Wait.Seconds(1);
        if (_isClosing)
        {
            yield break;
        }

        View.LightImg.SetActive(true);
        View.LightAnimator.Play(LevelSuccessRewardUI.BoxShakeLight);
        View.LightImg.Alpha = 0;
        View.LightImg.FadeTo(1, 0.5f);
        if (progress == total)
        {
            var opened = false;
            OpenLevelChest(() => opened = true);
            // Holds the sequence until the chest has reported back; there is no time limit.
            yield return Wait.Until(() => opened);
        }
    }

    private void OpenLevelChest(Action callback)
    {
        // Hidden while the chest opens. On return the content is shown and the icon swapped for
        // the open chest before the callback lets MainSequence go on.
        View.ContentGo.SetActive(false);
        ChestManager.Instance.OpenLevelChest(View.LevelChestIconTrans.Transform.Position, () =>
        {
            ShowContent();
            var open = SpriteLibrary.Get("icon_chest7_open");
            (View.LevelChestIconImg.Sprite, View.LevelChestIconBoxImg.Sprite) = (open, open);
            callback();
        }, false);
    }

    private IEnumerator PlayButtonAnim()
    {
        View.DoubleClaimButtonBtn.SetActive(true);
        View.DoubleClaimButtonBtn.PlayAppearAnim();
        yield return Wait.Seconds(0.5f);
        View.ClaimButtonBtn.SetActive(true);
        View.ClaimButtonBtn.PlayButtonScaleAnim();
        yield return Wait.Seconds(0.2f);
        var entered = false;
        View.PiggyButtonBtn.SetActive(true);
        View.PiggyButtonBtn.PlayButtonScaleAnim(() => entered = true);
        yield return Wait.Until(() => entered);
        // Enabled together once the last button has finished its entrance, so none can be pressed
        // during the animation.
        SetAllBtnState(true);
        yield return Wait.Seconds(0.7f);
        var full = CheckPiggyBankState(out var preferAnim);
        yield return Wait.Seconds(0.3f);
        if (preferAnim)
        {
            // Played 0.3 seconds after the piggy's animation starts, and only if one was started.
            SoundManager.Instance.PlaySound(full ? SoundIndex.PiggyLose : SoundIndex.PiggyGetCoin);
        }

        yield return Wait.Seconds(1.2f);
    }

    private bool CheckPiggyBankState(out bool preferAnim)
    {
        var added = _levelPassState.ActualAddedPiggyCoinNum;
        var target = PiggyBankDataManager.Instance.CoinNumber;
        // The saving before this level decides the case. Already at capacity, the piggy plays its
        // full animation; with coins added, it counts them in; with neither, the text stays as
        // Prepare set it.
        var before = target - added;
        preferAnim = before >= PiggyBankDataManager.Capacity || added > 0;
        var text = View.PiggyCoinNumText;
        if (before >= PiggyBankDataManager.Capacity)
        {
            text.Text = LocaleManager.Translate(TextKey.PiggyFull);
            View.PiggyAnimator.Play(LevelSuccessRewardUI.PiggyFull, loop: false);
            return true;
        }

        if (preferAnim)
        {
            text.Text = $"{before}";
            View.PiggyAnimator.Play(LevelSuccessRewardUI.PiggySaveCoin, loop: false);
            // The full text replaces the number only when the count ends. Even then the method
            // returns false, because the bank was not full before this level, and the saving sound
            // is played.
            Tween.Count(before, target, 0.5f, value => text.Text = $"{value}").Targeting(text).OnComplete(() =>
            {
                if (target >= PiggyBankDataManager.Capacity)
                {
                    text.Text = LocaleManager.Translate(TextKey.PiggyFull);
                }
            });
        }

        return false;
    }

    private void OnClaimClick()
    {
        if (_isClosing)
        {
            return;
        }

        AnlDlgLevelReward.ClkClaim();
        // Credits nothing, as the single share was paid before the page opened.
        ClosePage(1);
    }

    private void OnDoubleClaimClick()
    {
        if (_isClosing || !View.DoubleClaimButtonBtn.Interactable)
        {
            return;
        }

        AnlDlgLevelReward.ClkReward(Offer(_rewardShowId));
        // The outcome comes back through OnRewardSuccess or OnRewardFail.
        _rewardLoader.TryToShow(_rewardShowId, AdFrom.StarBonus);
    }

    private void OnPiggyClick()
    {
        if (_isClosing)
        {
            return;
        }

        AnlDlgLevelReward.ClkPiggyBank(PiggyBankDataManager.Instance.CoinNumber >= PiggyBankDataManager.Capacity);
        UIManager.Instance.OpenPage(UIType.PiggyBank, AnlPiggyBank.ShowFromLevelReward, (Action)ShowContent);
        // Stays hidden until ShowContent runs, either as the action handed to the piggy page or
        // through the message for an opened bank.
        View.ContentGo.SetActive(false);
    }

    private IEnumerator PlayRewardStarAdd()
    {
        yield return Wait.Seconds(0.5f);
        // Whole-number division may leave a remainder, which the last star makes up. With 32
        // stars, a factor of 2 and five flying stars the step is 6: the label goes to 38, 44, 50
        // and 56, then to 64.
        var step = _starCount * (_rewardFactor - 1) / StarEffectManager.StarCount;
        var number = View.StarNumText;
        StarEffectManager.Instance.PlayStarAnim(
            View.StarIconTrans.Transform.Position, View.StarTopIconTrans.Transform.Position, StarDelays, 1,
            index =>
            {
                var last = index == StarEffectManager.StarCount - 1;
                var to = last ? _rewardFactor * _starCount : _starCount + step * (index + 1);
                var from = last ? _starCount + step * index : to - step;
                // Stars can land faster than the half-second count, so the earlier count is
                // stopped before a new one writes to the same label.
                number.KillTweens();
                Tween.Count(from, to, 0.5f, value => number.Text = $"{value:N0}").Targeting(number);
                if (last)
                {
                    // Leaves the last count, half a second long, time to finish before the page
                    // goes.
                    After(1, () => ClosePage(_rewardFactor));
                }
            },
            StarFlightOrder);
    }

    private void ClosePage(int factor)
    {
        _isClosing = true;
        // Called before the page closes, because Clear empties the field, and emptied right after
        // so that it is told once. It gets the stars given in all, not just the extra ones.
        _closeAction?.Invoke(factor * _starCount);
        _closeAction = null;
        ClosePage();
        UIManager.Instance.RemovePage(UIType.LevelSuccessReward);
    }
}
