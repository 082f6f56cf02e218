using System.Globalization;

namespace PileClear.Game.Online.TeamUI;

/// <summary>A member in a list: place or medal, name, title, level and helps this week.</summary>
public sealed class TeamMemberItem : PlaceItem
{
    public const float Height = 170;

    private static readonly PlaceLook Look = new(1000, Height, RankSize: 54, MedalSize: 100, NameSize: 46, NameWidth: 420);

    private readonly RoleTag _positionImage;
    private readonly Label _helpLabelText;
    private readonly Label _helpText;
    private readonly Label _levelLabelText;
    private readonly Label _levelText;
    private readonly Button _button;

    public TeamMemberItem()
        : base(Look)
    {
        _positionImage = new RoleTag(170, 52);
        _levelLabelText = Note().Sized(160, 44);
        _levelText = Heading(size: 44).Sized(160, 60);
        _helpLabelText = Note().Sized(160, 44);
        _helpText = Heading(size: 44).Sized(160, 60);
        var name = Column(6, NameArea, Group(420, 56, _positionImage.Pinned(Anchor.Left, 85, 0).Directed()));
        var figures = Row(6, Column(0, _levelLabelText, _levelText), Column(0, _helpLabelText, _helpText));
        _button = Hotspot(Look.Width, Height).Stretched();
        this.With(_button,
            RankArea.Pinned(Anchor.Left, 90, 0).Directed(),
            name.Pinned(Anchor.Left, 400, 0).Directed(),
            figures.Pinned(Anchor.Right, -185, 0).Directed());
        _levelLabelText.Text = Say(TextKey.LevelShort);
        _helpLabelText.Text = Say(TextKey.Helps);
    }

    public Button Button => _button;

    public void Init(int rank, string nickName, string? positionText, int level, int helpCount, bool highlight, bool isGold)
    {
        ShowPlace(rank, highlight);
        ShowName(nickName, isGold);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        _helpText.Text = helpCount.ToString(CultureInfo.InvariantCulture);
        UpdatePosition(positionText);
        this.Named("Member " + nickName);
    }

    public void UpdatePosition(string? role) => _positionImage.Show(role);
}
