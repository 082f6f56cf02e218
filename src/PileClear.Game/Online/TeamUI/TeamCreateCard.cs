using System.Globalization;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The team form: name, badge, description, type and required level. Every change is reported.</summary>
public sealed class TeamCreateCard : Widget
{
    public const int LongestName = 24;
    public const int LongestDescription = 120;
    private const int LevelStep = 50;

    // Room for the longest label, "required level", which is longer still in Arabic.
    private const float LabelWidth = 290;
    private const float ControlWidth = 500;

    private readonly Label _labelTeamNameText = Label();
    private readonly Label _labelBadgeText = Label();
    private readonly Label _labelDescriptionText = Label();
    private readonly Label _labelTeamTypeText = Label();
    private readonly Label _labelRequiredLevelText = Label();
    private readonly Label _browseButtonText;
    private TeamCreateCardInfo? _info;

    public TeamCreateCard()
    {
        NameInputField = TextField("", LongestName, width: ControlWidth).Named("TeamNameField");
        BadgeIconImage = OnlineLook.TeamBadge(150);
        BadgeBrowseButton = TextButton(Tone.Neutral, "", 240, 110).Named("BrowseBadge");
        _browseButtonText = BadgeBrowseButton.Label;
        DescInputField = TextField("", LongestDescription, width: ControlWidth, height: 150).Named("TeamDescField");

        // A description runs to two lines in its taller field before it ends in dots or slides.
        DescInputField.TextLabel.Wrap = true;

        // The row runs the other way in Arabic, so each arrow points away from the middle there too.
        var (down, up) = LocaleManager.IsRightToLeft ? ("glyph_next", "glyph_back") : ("glyph_back", "glyph_next");
        (TeamTypeBtnLeft, TeamTypeBtnRight) = (Arrow(down, "TypeLeft"), Arrow(up, "TypeRight"));
        (TeamLevelBtnLeft, TeamLevelBtnRight) = (Arrow(down, "LevelLeft"), Arrow(up, "LevelRight"));
        TeamTypeText = Heading(size: 46).Sized(250, 90).Named("TeamTypeText");
        TeamLevelText = Heading(size: 46).Sized(250, 90).Named("TeamLevelText");
        this.Sized(ContentWidth + 120, 860).With(Inset(ContentWidth + 120, 860).Stretched(), Column(26,
            Line(_labelTeamNameText, NameInputField),
            Line(_labelBadgeText, Row(30, BadgeIconImage, BadgeBrowseButton).Sized(ControlWidth, 160)),
            Line(_labelDescriptionText, DescInputField),
            Line(_labelTeamTypeText, Stepper(TeamTypeBtnLeft, TeamTypeText, TeamTypeBtnRight)),
            Line(_labelRequiredLevelText, Stepper(TeamLevelBtnLeft, TeamLevelText, TeamLevelBtnRight))).At(0, 0));
        _labelTeamNameText.Text = Say(TextKey.TeamName);
        _labelBadgeText.Text = Say(TextKey.TeamBadge);
        _labelDescriptionText.Text = Say(TextKey.Description);
        _labelTeamTypeText.Text = Say(TextKey.TeamType);
        _labelRequiredLevelText.Text = Say(TextKey.RequiredLevel);
        NameInputField.Placeholder.Text = Say(TextKey.EnterTeamName);
        DescInputField.Placeholder.Text = Say(TextKey.EnterDescription);
        _browseButtonText.Text = Say(TextKey.Browse);
    }

    public event Action<TeamCreateCardInfo>? OnInfoChangeListener;

    public InputField NameInputField { get; }
    public Image BadgeIconImage { get; }
    public ToneButton BadgeBrowseButton { get; }
    public InputField DescInputField { get; }
    public Button TeamTypeBtnLeft { get; }
    public Button TeamTypeBtnRight { get; }
    public Label TeamTypeText { get; }
    public Button TeamLevelBtnLeft { get; }
    public Button TeamLevelBtnRight { get; }
    public Label TeamLevelText { get; }

    /// <summary>Fresh values unless asked to keep those there are; listeners from before are dropped.</summary>
    public void Init(bool keepInput)
    {
        if (!keepInput || _info is null)
        {
            _info = new TeamCreateCardInfo();
        }

        OnInfoChangeListener = null;
        Bind(TeamTypeBtnLeft, ToggleType);
        Bind(TeamTypeBtnRight, ToggleType);
        Bind(TeamLevelBtnLeft, LevelDown);
        Bind(TeamLevelBtnRight, LevelUp);
        Bind(BadgeBrowseButton, BrowseBadge);
        NameInputField.ValueChanged -= OnNameChanged;
        NameInputField.ValueChanged += OnNameChanged;
        DescInputField.ValueChanged -= OnDescChanged;
        DescInputField.ValueChanged += OnDescChanged;
        UpdateUI();
    }

    public TeamCreateCardInfo GetInfo() => _info ??= new TeamCreateCardInfo();

    public void SetTeamInfo(TeamCreateCardInfo info)
    {
        _info = info;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var info = GetInfo();
        TeamTypeText.Text = Say(info.Type == TeamDefine.TeamTypeOpen ? TextKey.TeamOpenType : TextKey.TeamClosedShort);
        TeamIconResManager.SetupTeamIcon(BadgeIconImage, info.Badge);
        TeamLevelText.Text = info.Level.ToString(CultureInfo.InvariantCulture);
        NameInputField.Text = info.TeamName ?? "";
        DescInputField.Text = info.Desc ?? "";
    }

    private static Label Label() => Heading(size: 42).Leading().Sized(LabelWidth, 80);

    private static Widget Line(Label label, Component control) => Row(16, label, control);

    private static Widget Stepper(Button left, Label text, Button right) =>
        Row(10, left, text, right).Sized(ControlWidth, 110);

    private static ToneButton Arrow(string glyph, string name) => RoundButton(Tone.Neutral, glyph, 96).Named(name);

    private static void Bind(Button button, Action action)
    {
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    private void OnNameChanged(string text)
    {
        var fixedText = InputStringUtil.FixName(text);
        if (fixedText != text)
        {
            NameInputField.Text = fixedText;
        }

        GetInfo().TeamName = fixedText;
        Changed();
    }

    private void OnDescChanged(string text)
    {
        var fixedText = InputStringUtil.FixDescription(text);
        if (fixedText != text)
        {
            DescInputField.Text = fixedText;
        }

        GetInfo().Desc = fixedText;
        Changed();
    }

    private void ToggleType()
    {
        var info = GetInfo();
        info.Type = info.Type == TeamDefine.TeamTypeOpen ? TeamDefine.TeamTypeClose : TeamDefine.TeamTypeOpen;
        UpdateUI();
        Changed();
    }

    private void LevelDown()
    {
        var info = GetInfo();
        info.Level = Math.Max(0, info.Level - LevelStep);
        UpdateUI();
        Changed();
    }

    private void LevelUp()
    {
        var info = GetInfo();
        if (TeamDataManager.Instance.GetCurrentCompleteLevel() < info.Level + LevelStep)
        {
            ToastUtil.Toast(LocaleManager.Translate(TextKey.RequiredLevelTooHigh, info.Level + LevelStep));
            return;
        }

        info.Level += LevelStep;
        UpdateUI();
        Changed();
    }

    private void BrowseBadge() => UIManager.Instance.OpenPage(UIType.SelectTeamIconDialog, (Action<string>)(badge =>
    {
        GetInfo().Badge = badge;
        UpdateUI();
        Changed();
    }));

    private void Changed() => OnInfoChangeListener?.Invoke(GetInfo());
}
