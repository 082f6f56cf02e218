/*
 * Shows the star bar and sends the player on by the rating chosen. Prepare clears the choice and
 * locks the confirm button; a change on the bar comes back through OnRateChanged, which unlocks
 * it. Confirming records the jump in RateusDataManager, leaves for the store or the mail, and
 * closes the page after a short delay. The close button and the delay both end in ClosePageNow,
 * whose message lets RateusManager know that the prompt is over.
 */
using System.Collections;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Links;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;

namespace PileClear.Game.Main.Rateus;

/// <summary>Asks for one to five stars: five go to the store, fewer to a support mail.</summary>
public sealed class RateusPage : GamePage<RateusUI>
{
    public const float CloseDelay = 0.3f;

    private RateBarController _rateBarController = null!;
    private bool _isOpenSetting;

    public override void Init()
    {
        base.Init();
        View.ConfirmButton.AddListener(OnConfirmClick);
        View.CloseButton.AddListener(OnCloseClick);
        _rateBarController = View.RateBar;
    }

    public override void AddEvent()
    {
        base.AddEvent();
        _rateBarController.AddClickCallback(OnRateChanged);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        _rateBarController.RemoveClickCallback(OnRateChanged);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.RateUs);
        // Holds when the first argument is the boolean true; an empty array or any other first
        // value gives false.
        _isOpenSetting = args is [true, ..];
        View.TitleText.Text = LocaleManager.Translate(TextKey.RateUsPrompt);
        View.MessageText.Text = LocaleManager.Translate(TextKey.RateUsMessage);
        View.ConfirmText.Text = LocaleManager.Translate(TextKey.RateUsButton);
        _rateBarController.SetLevelInternal(-1);
        // SetLevelInternal runs no callbacks, so the button has to be brought in line by hand.
        ResetBtnUI();
    }

    public void ResetBtnUI()
    {
        var chosen = _rateBarController.CurIndex >= 0;
        View.ConfirmButton.Interactable = chosen;
        View.ConfirmButton.Tone = chosen ? Tone.Go : Tone.Locked;
        View.ConfirmFobidden.SetActive(!chosen);
    }

    public void OnRateChanged(int level) => ResetBtnUI();

    public void OnConfirmClick()
    {
        var index = _rateBarController.CurIndex;
        if (index < 0)
        {
            ToastUtil.Toast(LocaleManager.Translate(TextKey.RateUsPrompt));
            return;
        }

        AnlRateus.ClickRate(index + 1);
        if (index + 1 == RateBarController.StarCount)
        {
            JumpStore();
        }
        else
        {
            JumpEmail();
        }
    }

    public void JumpStore()
    {
        RateusDataManager.Instance.MarkRateusJumpedStore();
        JumpUtil.JumpStorePage();
        StartRoutine(ClosePageDelay());
    }

    public void JumpEmail()
    {
        RateusDataManager.Instance.MarkRateusJumpedEmail();
        JumpUtil.JumpEmail("", "");
        StartRoutine(ClosePageDelay());
    }

    public void OnCloseClick() => ClosePageNow();

    public IEnumerator ClosePageDelay()
    {
        // Locks the button during the delay, so that a second tap does not start another jump.
        View.ConfirmButton.Interactable = false;
        yield return Wait.Seconds(CloseDelay);
        ClosePageNow();
    }

    private void ClosePageNow()
    {
        // A tap on the close button during the delay closes the page first; the routine then finds
        // it closed or closing and must not reopen the settings or dispatch again.
        if (!IsOpening || IsClosing)
        {
            return;
        }

        DevAnalyze.BackToLastSceneTag();
        if (_isOpenSetting)
        {
            UIManager.Instance.OpenPage(UIType.Setting, false);
        }

        UIManager.Instance.ClosePage(UIType.Rateus);
        // Clears IsPageOpening in RateusManager; without it WaitRateusConfirm would go on waiting
        // and later prompts after a level would be held back.
        Messager.Dispatch(MessageCmd.OnRateusConfirm);
    }
}
