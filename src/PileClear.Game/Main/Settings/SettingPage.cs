/*
 * Runs the settings dialog: Init attaches the handlers, and Prepare refills the texts, switches,
 * player details and mail badge at each opening. The sound and vibration handlers read the present
 * state, store its opposite and then redraw the switch. The links to rating, terms, messages and
 * the profile close this page as they open another; the help and feedback handlers do not close
 * it. RateusPage and the avatar editor's callback open it again with false, so ScrSetting.Show is
 * skipped on such a return.
 */
using PileClear.Content.Sounds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Links;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Rateus;
using PileClear.Game.Online.Mail;
using PileClear.Game.Online.Teams;
using PileClear.Game.Services.Native;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Main.Settings;

/// <summary>The settings dialog. Its argument says whether the player opened it, or the avatar editor reopened it.</summary>
public sealed class SettingPage : GamePage<SettingUI>
{
    public const long SwitchVibrateMs = 12;
    public const int SwitchVibrateAmplitude = 100;

    public override void Init()
    {
        base.Init();
        View.CloseButton.AddListener(OnCloseClick);
        View.FAQ.AddListener(OnFaqClick);
        View.ContactUs.AddListener(OnFeedbackClick);
        View.Rateus.AddListener(OnRateusClick);
        View.NickNameArea.AddListener(OnProfileClick);
        View.AvatarBtn.AddListener(OnProfileClick);
        View.Message.AddListener(OnMessageClick);
        View.TermsPrivacy.AddListener(OnTermsClick);
        View.User.AddListener(OnUserClick);
        // Mail can arrive while the page is open, so the badge follows the message as well as
        // Prepare.
        Messager.Add(MessageCmd.OnMailListUpdate, ShowMailBadge);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        if (args is [true, ..])
        {
            ScrSetting.Show();
        }

        DevAnalyze.SetProSceneTag(SceneTag.Settings);
        View.TitleText.Text = LocaleManager.Translate(TextKey.Settings);
        View.RateusText.Text = LocaleManager.Translate(TextKey.RateUs);
        View.FAQText.Text = LocaleManager.Translate(TextKey.HelpArticles);
        View.ContactUsText.Text = LocaleManager.Translate(TextKey.Feedback);
        View.MessageText.Text = LocaleManager.Translate(TextKey.Messages);
        View.TermsPrivacyText.Text = LocaleManager.Translate(TextKey.TermsPrivacy);
        AvatarManager.Instance.LoadCurrentAvatar(View.AvatarImage);
        View.SoundButton.Init(SoundManager.Instance.IsSoundOn);
        View.VibrateButton.Init(VibrateManager.Instance.IsVibrateOn);
        // Plain assignment replaces the last handler, so opening the page again does not make one
        // tap switch twice.
        View.SoundButton.OnSwitchClickAction = OnSoundClick;
        View.VibrateButton.OnSwitchClickAction = OnVibrateClick;
        AnlDlgSetting.Show();
        View.Version.Text = $"v{Application.Version}"
            + (StoreRoot.Inst.Common.IsNoAdBought ? LocaleManager.Translate(TextKey.Premium) : "");
        var uid = TeamDataManager.Instance.GetUid();
        // The id can be null or empty; the line then stays blank instead of showing a label with
        // no id after it.
        View.UserIdText.Text = string.IsNullOrEmpty(uid) ? "" : LocaleManager.Translate(TextKey.PlayerId, uid);
        View.NickNameText.Text = TeamDataManager.Instance.GetLocalNickname();
        View.User.Transform.LocalScale = Vector3.One;
        ShowMailBadge();

        // Until the player is registered there is nothing to copy; the hint stays away for the run.
        if (string.IsNullOrEmpty(uid))
        {
            View.Tap.SetActive(false);
        }
    }

    public void OnSoundClick()
    {
        // Holds the state before the tap; below, !on is the new one.
        var on = SoundManager.Instance.IsSoundOn;
        SoundManager.Instance.SwitchSound(!on, true);
        // The click is played after the switch, when sound is on again; turning sound off plays
        // nothing here.
        if (!on)
        {
            SoundManager.Instance.PlaySound(SoundIndex.BtnClick, 0, PitchLevel.Level5);
        }

        ScrSetting.ClkSound(!on);
        View.SoundButton.SwitchState(!on);
    }

    public void OnVibrateClick()
    {
        var on = VibrateManager.Instance.IsVibrateOn;
        VibrateManager.Instance.SetVibrateState(!on, true);
        // A short pulse lets the player feel that vibration is back; it has to follow
        // SetVibrateState, which turns it on.
        if (!on)
        {
            VibrateManager.Instance.PlayVibrate(SwitchVibrateMs, SwitchVibrateAmplitude);
        }

        ScrSetting.ClkVibration(!on);
        View.VibrateButton.SwitchState(!on);
    }

    private void ShowMailBadge() => View.MessageBadge.SetActive(MailDataManager.Instance.HasNoClaimMail());

    private void OnCloseClick()
    {
        AnlDlgSetting.Close();
        DevAnalyze.BackToLastSceneTag();
        UIManager.Instance.ClosePage(UIType.Setting);
    }

    private static void OnFaqClick()
    {
        ScrSetting.ClkSupport();
        Application.OpenUrl(GameSupportDef.GetSupportUrl());
    }

    private static void OnFeedbackClick()
    {
        ScrSetting.ClkFeedback();
        JumpUtil.StartFeedbackNew();
    }

    private static void OnRateusClick()
    {
        ScrSetting.ClkRateus();
        DlgSetting.ClkBtn("rate_us");
        // Settings close first; the manual opening passes true to RateusPage, which brings them
        // back when it closes.
        UIManager.Instance.ClosePage(UIType.Setting);
        RateusManager.Instance.OpenPageManual();
    }

    private static void OnTermsClick()
    {
        ScrSetting.ClkTerms();
        UIManager.Instance.OpenPage(UIType.TermsPrivacy);
        UIManager.Instance.ClosePage(UIType.Setting);
    }

    private static void OnMessageClick()
    {
        ScrSetting.ClkMessage();
        UIManager.Instance.OpenPage(UIType.MailUI);
        UIManager.Instance.ClosePage(UIType.Setting);
    }

    private static void OnProfileClick()
    {
        ScrSetting.ClkProfile();
        DlgSetting.ClkBtn("info");
        // The editor gets a callback that reopens the settings; it ignores its bool, so they
        // return whatever the editor reports.
        UIManager.Instance.OpenPage(UIType.ChangeAvatar, (Action<bool>)(_ => UIManager.Instance.OpenPage(UIType.Setting, false)));
        UIManager.Instance.ClosePage(UIType.Setting);
    }

    private static void OnUserClick()
    {
        // Null and an empty id both fail the pattern, so nothing is copied and no toast claims it
        // was.
        if (TeamDataManager.Instance.GetUid() is not { Length: > 0 } uid)
        {
            return;
        }

        EffectManager.Instance.ToastText(LocaleManager.Translate(TextKey.PlayerIdCopied));
        AndroidNativeBridge.CopyToClipBoard(uid);
    }
}
