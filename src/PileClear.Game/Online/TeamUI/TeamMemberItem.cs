using System.Globalization;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>A member in a list: place or medal, name, title, level and helps this week.</summary>
public sealed class TeamMemberItem : Widget
{
    public const float Height = 170;

    private static readonly string[] Top3Sprites = ["team_medal_1", "team_medal_2", "team_medal_3"];

    private readonly Label _rankText;
    private readonly Label _nickNameText;
    private readonly Label _nickNameGold;
    private readonly Label _positionText;
    private readonly Label _helpLabelText;
    private readonly Label _helpText;
    private readonly Label _levelLabelText;
    private readonly Label _levelText;
    private readonly Image _bgNorma;
    private readonly Image _bgHighlight;
    private readonly Widget _positionImage;
    private readonly Image _top3RankImage;
    private readonly Button _button;

    public TeamMemberItem()
    {
        const float width = 1000;
        _bgNorma = Card(width, Height).Stretched();
        _bgHighlight = Card(width, Height, Tone.Go).Stretched();
        _rankText = Heading(size: 54).Sized(110, 80);
        _top3RankImage = Icon("team_medal_1", 100);
        _nickNameText = Heading(size: 46).Said().Leading().Sized(420, 64);
        _nickNameGold = Caption(size: 46, on: Tone.Reward).Said().Leading().Tinted(Palette.Gold).Sized(420, 64);
        _positionText = Caption(size: 30, on: Tone.Event).Sized(160, 44);
        _positionImage = Capsule(Art("fill", Tone.Event), 170, 52).With(_positionText.Stretched());
        _levelLabelText = Note().Sized(150, 44);
        _levelText = Heading(size: 44).Sized(150, 60);
        _helpLabelText = Note().Sized(150, 44);
        _helpText = Heading(size: 44).Sized(150, 60);
        var name = Column(6, Group(420, 64, _nickNameText, _nickNameGold), Row(0, _positionImage).Sized(420, 56));
        var figures = Row(10, Column(0, _levelLabelText, _levelText), Column(0, _helpLabelText, _helpText));
        _button = Hotspot(width, Height).Stretched();
        this.Sized(width, Height).With(_bgNorma, _bgHighlight, _button,
            Group(120, 120, _rankText, _top3RankImage).Pinned(Anchor.Left, 90, 0).Directed(),
            name.Pinned(Anchor.Left, 400, 0).Directed(),
            figures.Pinned(Anchor.Right, -180, 0).Directed());
        _levelLabelText.Text = Say(TextKey.LevelShort);
        _helpLabelText.Text = Say(TextKey.Helps);
    }

    public Button Button => _button;

    public void Init(int rank, string nickName, string? positionText, int level, int helpCount, bool highlight, bool isGold)
    {
        _rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        (_nickNameText.Text, _nickNameGold.Text) = (nickName, nickName);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        _helpText.Text = helpCount.ToString(CultureInfo.InvariantCulture);
        UpdatePosition(positionText);
        var medal = rank is >= 1 and <= 3;
        _rankText.SetActive(!medal);
        _top3RankImage.SetActive(medal);
        if (medal)
        {
            _top3RankImage.Sprite = SpriteLibrary.Get(Top3Sprites[rank - 1]);
        }

        _bgHighlight.SetActive(highlight);
        _bgNorma.SetActive(!highlight);
        _nickNameGold.SetActive(isGold);
        _nickNameText.SetActive(!isGold);
        this.Named("Member " + nickName);
    }

    public void UpdatePosition(string? role)
    {
        if (role == TeamDefine.RoleMember)
        {
            _positionImage.SetActive(false);
            _positionText.Text = "";
            return;
        }

        _positionImage.SetActive(true);
        _positionText.Text = Say(role == TeamDefine.RoleLeader ? TextKey.Leader : TextKey.Admin);
    }
}
