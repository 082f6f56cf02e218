/*
 * Draws the three kinds of chat entry: texts, requests for lives and gold passes. Each constructor
 * builds its widgets once, and BindData then fills them, possibly many times with different
 * entries, so it must set everything that depends on the entry. The help and gold pass rows pass
 * taps to a callback given at binding; Clear drops that callback but leaves Data in place. Their
 * RefreshData redraws from the stored entry without a new binding.
 */
using System.Globalization;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Chat;

/// <summary>A row of the chat list. One row kind shows each kind of entry, and a row is bound again as it scrolls.</summary>
public abstract class ItemChat : Widget
{
    public const float Width = 1000;

    /// <summary>
    /// ChatRow calls this on the chosen row just before binding it, and Clear on the row shown
    /// until then.
    /// </summary>
    public virtual void Prepare()
    {
    }

    public virtual void Clear()
    {
    }
}

/// <summary>A text, in a bubble on the left for team mates and on the right for the player.</summary>
public sealed class ItemChatText : ItemChat
{
    /// <summary>
    /// An estimate for HeightOf, not a measurement: the label does its own wrapping, so a change of
    /// font size or bubble width calls for a new value here.
    /// </summary>
    private const int LettersPerLine = 30;
    private const float LineHeight = 58;
    private static readonly Color NameColorNormal = Color.White;
    private static readonly Color NameColorGold = Palette.Gold;

    private readonly Widget _nameArea;
    private readonly Label _nameText;
    private readonly Label _goldNameText;
    private readonly Image _contentArea;
    private readonly Label _contentText;
    private readonly Widget _timeArea;
    private readonly Label _timeText;
    /// <summary>
    /// Fixed for the row's life, and not read from the entry: ChatRow has to bind only entries
    /// whose IsMe agrees with it.
    /// </summary>
    private readonly bool _isMe;
    private readonly Vector2 _side;
    private readonly float _x;

    public ItemChatText(bool isMe)
    {
        _isMe = isMe;

        // The player's own texts stand at the trailing side, team mates' at the leading one.
        var onRight = isMe != LocaleManager.IsRightToLeft;
        // In a left-to-right language the player's texts give onRight true; in a right-to-left one
        // both sides swap. The offset points inwards from the chosen edge, so it is negative on
        // the right.
        _side = onRight ? Anchor.TopRight : Anchor.TopLeft;
        _x = onRight ? -40 : 40;
        var align = onRight ? TextAlign.Right : TextAlign.Left;
        _nameText = Caption(size: 38).Said().Aligned(align).Sized(600, 56);
        // Lies on the same spot as the ordinary name label; BindData shows one of the two.
        _goldNameText = Caption(size: 38, on: Tone.Reward).Said().Aligned(align).Sized(600, 56).Tinted(Palette.Gold);
        // Pivot and anchor are the same corner, so the area extends inwards from it. The extra 20
        // puts the name 60 from the edge, against 40 for the bubble.
        _nameArea = Group(600, 56, _nameText, _goldNameText).Pivoted(_side).Pinned(_side, _x + (onRight ? -20 : 20), -4);
        _contentText = Body(lines: 1, size: 42).Said().Wrapped().Leading().Stretched(36, 20, 36, 30);
        _contentArea = Bubble(720, 120, onRight ? 300 : -300).Tinted(isMe ? Color.Hex(0xd9f7c8) : Color.White)
            .Pivoted(_side).Pinned(_side, _x, -64).With(_contentText);
        _timeText = Note().Aligned(align).Sized(300, 44);
        _timeArea = Group(300, 44, _timeText).Pivoted(_side).Pinned(_side, _x, 0);
        this.Sized(Width, 200).With(_nameArea, _contentArea, _timeArea);
    }

    public ChatMessageBean? Data { get; private set; }

    /// <summary>The room that a text takes; long texts wrap onto more lines.</summary>
    public static float HeightOf(ChatMessageBean bean)
    {
        var length = bean.Data.content?.Length ?? 0;
        // Division rounded up, with at least one line: 0 or 30 letters take 1 line and a height of
        // 208, 31 letters take 2 lines and 266. Null content counts as empty.
        var lines = Math.Max(1, (length + LettersPerLine - 1) / LettersPerLine);
        return 150 + lines * LineHeight;
    }

    public void BindData(ChatMessageBean bean)
    {
        Data = bean;
        var name = _isMe ? Say(TextKey.You) : bean.Data.member_name ?? "";
        (_nameText.Text, _goldNameText.Text) = (name, name);
        // Two separate checks: the privileges choose which label shows, while IsGoldVip only tints
        // the ordinary label and so is not seen when the gold one is up.
        var gold = TeamDataManager.IsGold(bean.Data.user_privileges);
        _goldNameText.SetActive(gold);
        _nameText.SetActive(!gold);
        _nameText.Tinted(bean.Data.IsGoldVip(TeamChatListDataManager.GetNowTime()) ? NameColorGold : NameColorNormal);
        _contentText.Text = bean.Data.content ?? "";
        var height = HeightOf(bean);
        // The bubble begins 64 below the row's top, so taking off 80 ends it 16 above the bottom:
        // at height 208 it is 128 high and ends at 192.
        _contentArea.Sized(720, height - 80);
        var past = TimeTextUtil.CastChatMessagePastTime(TeamChatListDataManager.GetNowTime() - (int)bean.CreateTime);
        _timeText.Text = past ?? "";
        // A null past time means there is nothing to show, so the area is hidden instead of
        // keeping the previous entry's time.
        _timeArea.SetActive(past is not null);
        // Pinned anew at each binding because the height follows the text. The factor 1.5 turns
        // the 40 offset into 60, in line with the name, and the time starts 2 below the bubble's
        // end.
        _timeArea.Pinned(_side, _x * 1.5f, -height + 14);
        this.Named(_isMe ? "MyChat" : "TheirChat");
    }
}

/// <summary>A team mate's request for lives, with its progress and a button to help.</summary>
public sealed class ItemChatHelp : ItemChat
{
    public const float Height = 230;
    /// <summary>
    /// The full length of the bar, and the second number in its label.
    /// </summary>
    public const int MaxProgress = 5;

    private const string GoldBackground = "team_chat_bg2";
    private const string NormalBackground = "team_chat_bg3";

    private static readonly Color PlayerNameColorNormal = Palette.PanelText;
    private static readonly Color PlayerNameColorGold = Color.Hex(0xc07a00);

    private readonly Label _nameText;
    private readonly Label _labelText;
    private readonly Image _bgImage;
    private readonly Label _progressText;
    private readonly ProgressBar _progressPro;
    private readonly ToneButton _helpButton;
    private readonly ToneButton _helpGrayButton;
    private readonly Widget _buttonArea;
    /// <summary>
    /// Null before the first binding and after Clear; a tap then does nothing.
    /// </summary>
    private Action<ItemChatHelp>? _helpAction;

    public ItemChatHelp()
    {
        _bgImage = new Image { RaycastTarget = false }.Stretched(20, 10, 20, 10);
        SetBackground(NormalBackground);
        _nameText = Heading(size: 44).Said().Leading().Sized(534, 64);
        _labelText = Note().Leading().Sized(620, 50);
        _progressPro = new ProgressBar(Tone.Danger, 480, 60);
        _progressText = _progressPro.Label;
        _helpButton = TextButton(Tone.Go, "", 230, 120, icon: "icon_heart").Named("HelpButton");
        _helpGrayButton = TextButton(Tone.Locked, "", 230, 120).Named("HelpGrayButton");
        _buttonArea = Group(250, 140, _helpButton, _helpGrayButton).Pinned(Anchor.Right, -150, 0).Directed();
        var texts = Column(8, Row(16, Icon("icon_heart", 70), _nameText), _labelText,
                Group(620, 60, _progressPro.Pinned(Anchor.Left, 240, 0).Directed()))
            .Pinned(Anchor.Left, 390, 0).Directed();
        this.Sized(Width, Height).With(_bgImage, texts, _buttonArea);
        _labelText.Text = Say(TextKey.NeedsLives);
        (_helpButton.Label.Text, _helpGrayButton.Label.Text) = (Say(TextKey.Help), Say(TextKey.Help));
        // Added once, here, and reads the field at the time of the tap. Adding a listener in
        // BindData instead would stack one more at each reuse of the row.
        _helpButton.AddListener(() => _helpAction?.Invoke(this));
        // The gray button still takes taps, but answers with a toast and never reaches the
        // callback.
        _helpGrayButton.AddListener(static () => Foundation.Toasts.ToastUtil.Toast(Say(TextKey.AlreadyHelped)));
    }

    public int Progress { get; private set; }
    public ChatLifeHelpBean? Data { get; private set; }
    public ToneButton HelpButton => _helpButton;

    public void BindData(ChatLifeHelpBean bean, Action<ItemChatHelp> helpAction)
    {
        (Data, _helpAction) = (bean, helpAction);
        this.Named("HelpRow " + bean.Data.member_name);
        ShowNameAndProgress(bean);
        ShowButtons(bean, turnArea: true);
        // The gold look depends on the current time and is worked out only at binding; RefreshData
        // leaves it alone.
        var gold = bean.Data.IsGoldVip(TeamChatListDataManager.GetNowTime());
        _nameText.Tinted(gold ? PlayerNameColorGold : PlayerNameColorNormal);
        SetBackground(gold ? GoldBackground : NormalBackground);
    }

    private void SetBackground(string sprite) => ResManager.LoadTeamSprite(_bgImage, sprite);

    /// <summary>
    /// Redraws the name, progress and buttons after the bound entry has changed. Before the first
    /// binding there is no entry and nothing happens.
    /// </summary>
    public void RefreshData()
    {
        if (Data is { } bean)
        {
            ShowNameAndProgress(bean);
            ShowButtons(bean, turnArea: false);
        }
    }

    public override void Clear() => _helpAction = null;

    private void ShowNameAndProgress(ChatLifeHelpBean bean)
    {
        _nameText.Text = bean.Data.member_name ?? "";
        Progress = bean.Data.current;
        // The cast comes before the division, since whole numbers would give 0 for anything under
        // 5: a progress of 2 gives 0.4 and the label "2 / 5".
        _progressPro.Value = (float)Progress / MaxProgress;
        _progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{Progress} / {MaxProgress}");
    }

    /// <summary>
    /// With turnArea the whole button area is switched too, which binding needs because the row may
    /// have shown someone else's request before. A refresh keeps the area as binding left it.
    /// </summary>
    private void ShowButtons(ChatLifeHelpBean bean, bool turnArea)
    {
        // The player's own request offers neither button.
        if (bean.IsMe)
        {
            _helpButton.SetActive(false);
            _helpGrayButton.SetActive(false);
            if (turnArea)
            {
                _buttonArea.SetActive(false);
            }

            return;
        }

        if (turnArea)
        {
            _buttonArea.SetActive(true);
        }

        // Either the entry's own flag or the local record for this request id is enough to count
        // as helped. Exactly one of the two buttons is then active.
        var mayHelp = !bean.IsContributed && !ReceivedLifeDataManager.Instance.IsHelpedLifeRequest(bean.Data.request_id);
        _helpButton.SetActive(mayHelp);
        _helpGrayButton.SetActive(!mayHelp);
    }
}

/// <summary>A team mate's gold pass, which gives everyone in the team some coins.</summary>
public sealed class ItemChatGoldPass : ItemChat
{
    public const float Height = 250;
    /// <summary>
    /// Used here for the text alone; the claim callback receives the row and no amount.
    /// </summary>
    public const int Coins = 50;

    private readonly Label _nameText;
    private readonly ToneButton _claimButton;
    private readonly Label _textLine1;
    private readonly Label _textLine2;
    private readonly Image _claimedImage;
    private Action<ItemChatGoldPass>? _claimAction;

    public ItemChatGoldPass()
    {
        var card = Card(Width - 40, Height - 20, Tone.Reward).Stretched(20, 10, 20, 10);
        _nameText = Caption(size: 44, on: Tone.Reward).Said().Leading().Sized(540, 60);
        _textLine1 = Caption(size: 36, on: Tone.Reward).Leading().Sized(540, 50);
        _textLine2 = Caption(size: 36, on: Tone.Reward).Leading().Sized(540, 50);
        _claimButton = TextButton(Tone.Go, Say(TextKey.Claim), 230, 120).Named("ClaimBonus");
        _claimedImage = Icon("icon_check", 110);
        var texts = Column(6, _nameText, _textLine1, _textLine2).Pinned(Anchor.Left, 470, 0).Directed();
        this.Sized(Width, Height).With(card, Icon("icon_crown", 130).Pinned(Anchor.Left, 100, 0).Directed(), texts,
            Group(250, 140, _claimButton, _claimedImage).Pinned(Anchor.Right, -150, 0).Directed());
        // These two lines are the same for every entry, so they are set once here and not in
        // RefreshData.
        _textLine1.Text = Say(TextKey.GoldPassBonus);
        _textLine2.Text = $"{Say(TextKey.TeamBonus)} {Say(TextKey.CoinsWord)} {Coins}";
        _claimButton.AddListener(() => _claimAction?.Invoke(this));
    }

    public ChatGoldPassBean? Data { get; private set; }
    public ToneButton ClaimButton => _claimButton;

    /// <summary>
    /// Stores the entry and callback first, because RefreshData draws from the stored entry.
    /// </summary>
    public void BindData(ChatGoldPassBean bean, Action<ItemChatGoldPass> claimAction)
    {
        (Data, _claimAction) = (bean, claimAction);
        RefreshData();
    }

    public void RefreshData()
    {
        if (Data is not { } bean)
        {
            return;
        }

        // An expired pass keeps its button in view but not usable, as long as it is unclaimed.
        // Once received, the check mark takes the button's place, expired or not.
        _claimButton.Interactable = !bean.Expired;
        _nameText.Text = bean.Data.member_name ?? "";
        _claimButton.SetActive(!bean.Data.received);
        _claimedImage.SetActive(bean.Data.received);
    }

    /// <summary>
    /// Data stays, so RefreshData still works after this, while taps have no effect until the next
    /// binding.
    /// </summary>
    public override void Clear() => _claimAction = null;
}
