/*
 * Draws one mail row and runs its countdown. BindData fills the texts and, for a mail that can
 * still be claimed, starts a repeating UpDateTime, which redraws the time left. Once the end has
 * passed, UpDateTime hands over to StopUpDateTime, which records the mail as expired, tells
 * listeners that the lists changed, and hides the row. _isStop and _ticking hold the state of the
 * countdown between these calls.
 */
using System.Globalization;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;

namespace PileClear.Game.Online.Mail;

/// <summary>A mail in the mailbox: title, sender and date, and either a claim button with its countdown or "claimed".</summary>
public sealed class MailItem : Widget
{
    /// <summary>
    /// Also the step between rows in MailPage. The card is drawn 16 shorter, which leaves the gap
    /// between neighbours.
    /// </summary>
    public const float Height = 200;

    private const int SecondsPerDay = 86_400;

    // The texts end short of the button, which has room for the longer Arabic "claimed".
    private const float TextWidth = 380;
    private const float ButtonWidth = 270;

    private readonly ToneButton _claimButtonBtn;
    private readonly ToneButton _unclaimButtonObj;
    private readonly Label _titleText;
    private readonly Label _fromText;
    private readonly Label _expireTimeText;
    private Routine? _ticking;
    /// <summary>
    /// True while the countdown runs, in spite of its name; UpDateTime does nothing when it is
    /// false.
    /// </summary>
    private bool _isStop;
    private string _startTime = "";
    private string _expireTime = "";

    public MailItem()
    {
        _titleText = Heading(size: 46).Said().Leading().Sized(TextWidth, 62);
        _fromText = Note().Said().Leading().Sized(TextWidth, 44);
        _expireTimeText = Note().Leading().Tinted(Palette.Warning).Sized(TextWidth, 44);
        _claimButtonBtn = TextButton(Tone.Go, "", ButtonWidth, 120).Named("MailClaim");
        _unclaimButtonObj = TextButton(Tone.Locked, "", ButtonWidth, 120);
        _unclaimButtonObj.Interactable = false;
        this.Sized(840, Height).With(Card(840, Height - 16).Stretched(0, 8, 0, 8),
            Icon("icon_mail", 110).Pinned(Anchor.Left, 80, 0).Directed(),
            Column(4, _titleText, _fromText, _expireTimeText).Pinned(Anchor.Left, 160 + TextWidth / 2, 0).Directed(),
            Group(ButtonWidth + 10, 130, _claimButtonBtn, _unclaimButtonObj)
                .Pinned(Anchor.Right, -(ButtonWidth / 2 + 20), 0).Directed());
    }

    public MailDataBean? MailData { get; private set; }

    public void BindData(MailDataBean bean, Action<MailItem> claim)
    {
        MailData = bean;
        var start = DateTimeExtension.ConvertToDateTime(bean.Data.start_time);
        // Month and day are not padded: 3 May 2024 becomes "2024/5/3".
        _startTime = string.Create(CultureInfo.InvariantCulture, $"{start.Year}/{start.Month}/{start.Day}");
        _fromText.Text = $"{Say(TextKey.MailFrom)} {bean.Data.sender} {_startTime}";
        _titleText.Text = bean.Data.i18n_title?.en ?? "";
        this.Named("Mail " + _titleText.Text);
        // Every state but Claim, Expire included, shows the "claimed" button and starts no
        // countdown, so the expiry text in Dates stays as it was.
        if (bean.Type != MailStat.Claim)
        {
            _unclaimButtonObj.Label.Text = Say(TextKey.Claimed);
            _unclaimButtonObj.SetActive(true);
            _claimButtonBtn.SetActive(false);
            _expireTimeText.SetActive(false);
            return;
        }

        _claimButtonBtn.Label.Text = Say(TextKey.Claim);
        // Without this, binding the row a second time would leave the earlier listener in place
        // and one press would claim twice.
        _claimButtonBtn.RemoveAllListeners();
        _claimButtonBtn.AddListener(() => claim(this));
        _claimButtonBtn.SetActive(true);
        _unclaimButtonObj.SetActive(false);
        _expireTimeText.SetActive(true);
        // Must be set before UpDateTime, which otherwise returns early. The direct call draws the
        // time at once instead of leaving the label to the repeating one.
        _isStop = true;
        UpDateTime();
        _ticking = Repeat(1, 1, UpDateTime);
    }

    /// <summary>
    /// The texts as last drawn, for handing to the claim page; the expiry text is a snapshot and
    /// does not go on counting.
    /// </summary>
    public (string Start, string Expire) Dates => (_startTime, _expireTime);

    public void UpDateTime()
    {
        if (!_isStop || MailData is null)
        {
            return;
        }

        var remaining = MailData.Data.end_time - new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        // Zero still counts as open and shows "0h0m0s"; the mail ends one second later, at -1.
        if (remaining < 0)
        {
            _isStop = false;
            StopUpDateTime();
            return;
        }

        // For example, 93784 seconds give 1 day and a rest of 7384, which is 2 hours, 3 minutes
        // and 4 seconds: "1d2h3m4s". Under a day the "0d" is left out.
        var (days, rest) = (remaining / SecondsPerDay, remaining % SecondsPerDay);
        var (hours, minutes, seconds) = (rest / 3600, rest % 3600 / 60, rest % 60);
        _expireTime = days > 0 ? $"{days}d{hours}h{minutes}m{seconds}s" : $"{hours}h{minutes}m{seconds}s";
        _expireTimeText.Text = $"{Say(TextKey.MailEndsIn)} {_expireTime}";
    }

    public void StopUpDateTime()
    {
        if (MailData is not null)
        {
            // Written before the messages go out, so a listener that rebuilds its list from the
            // stored states already reads Expire.
            Foundation.Records.StoreRoot.Inst.LocalMailStat.MailStat[MailData.Mail_ID] = MailStat.Expire;
        }

        Messager.Dispatch(MessageCmd.OnLocalMailListUpdate);
        Messager.Dispatch(MessageCmd.OnMailListUpdate);
        _ticking?.Stop();
        SetActive(false);
    }
}
