namespace PileClear.Game.Online.TeamUI;

/// <summary>What the team tab shows before teams open: when they do, and what they bring.</summary>
public sealed class TeamLockAreaView : Widget
{
    public TeamLockAreaView()
    {
        _titleText = Caption(size: 64, on: Tone.Event);
        _subTitleText = Body(lines: 2, size: 50).Sized(ContentWidth, 150);
        _descTitleText = Heading(size: 46);
        Label Line() => Heading(size: 42).Leading().Sized(560, 70);
        (_line1Text, _line2Text, _line3Text) = (Line(), Line(), Line());
        var perks = Column(18,
            Row(20, Icon("icon_heart", 80), _line1Text),
            Row(20, Icon("glyph_chat", 80).Tinted(Palette.PanelText), _line2Text),
            Row(20, Icon("icon_chest3", 80), _line3Text));
        var card = Frame(DialogWidth, 1200, Tone.Event).With(
            Showcase(Tone.Event, 380, Icon("main_tab_team", 280).Bobbing(10), Icon("icon_lock", 120).At(110, -90))
                .Top(70),
            _titleText.Top(480),
            _subTitleText.Top(560),
            _descTitleText.Top(730),
            perks.Top(810));
        this.Stretched().With(card.At(0, 0));
        _titleText.Text = Say(TextKey.JoinATeam);
        _subTitleText.Text = Say(TextKey.TeamsUnlockAt).Replace("\\n", "\n");
        _descTitleText.Text = Say(TextKey.TeamBenefits);
        _line1Text.Text = Say(TextKey.GetMoreLives);
        _line2Text.Text = Say(TextKey.ChatWithTeam);
        _line3Text.Text = Say(TextKey.WinTeamRewards);
    }

    private readonly Label _titleText;
    private readonly Label _subTitleText;
    private readonly Label _descTitleText;
    private readonly Label _line1Text;
    private readonly Label _line2Text;
    private readonly Label _line3Text;
}
