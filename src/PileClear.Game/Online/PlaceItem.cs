using System.Globalization;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online;

/// <summary>The sizes of one kind of placed row.</summary>
public sealed record PlaceLook(float Width, float Height, float RankSize, float MedalSize, float NameSize, float NameWidth);

/// <summary>
/// What the rows of members, quest contributors and leaderboard places share: a card that lights up for the player's
/// own row, the place as a number or a medal for the first three, and a name drawn in gold for a gold pass.
/// </summary>
public abstract class PlaceItem : Widget
{
    private static readonly string[] Top3Sprites = ["team_medal_1", "team_medal_2", "team_medal_3"];

    private readonly Image _bgNorma;
    private readonly Image _bgHighlight;
    private readonly Label _rankText;
    private readonly Image _top3RankImage;
    private readonly Label _nickNameText;
    private readonly Label _nickNameGold;

    protected PlaceItem(PlaceLook look)
    {
        _bgNorma = Card(look.Width, look.Height).Stretched();
        _bgHighlight = Card(look.Width, look.Height, Tone.Go).Stretched();
        _rankText = Heading(size: look.RankSize).Sized(look.MedalSize + 20, look.RankSize + 26);
        _top3RankImage = Icon(Top3Sprites[0], look.MedalSize);
        _nickNameText = Heading(size: look.NameSize).Said().Leading().Sized(look.NameWidth, look.NameSize + 18);
        _nickNameGold = Caption(size: look.NameSize, on: Tone.Reward).Said().Leading().Tinted(Palette.Gold)
            .Sized(look.NameWidth, look.NameSize + 18);
        RankArea = Group(look.MedalSize + 20, look.MedalSize + 20, _rankText, _top3RankImage);
        NameArea = Group(look.NameWidth, look.NameSize + 18, _nickNameText, _nickNameGold);
        this.Sized(look.Width, look.Height).With(_bgNorma, _bgHighlight);
    }

    /// <summary>The place's number or medal, for the row to put where it likes.</summary>
    protected Widget RankArea { get; }

    /// <summary>The plain and the gold name, one over the other.</summary>
    protected Widget NameArea { get; }

    /// <summary>Shows a place counted from 1: ranks 1 to 3 as medals, the others as numbers.</summary>
    protected void ShowPlace(int rank, bool highlight)
    {
        _rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        var medal = rank is >= 1 and <= 3;
        _rankText.SetActive(!medal);
        _top3RankImage.SetActive(medal);
        if (medal)
        {
            _top3RankImage.Sprite = SpriteLibrary.Get(Top3Sprites[rank - 1]);
        }

        _bgHighlight.SetActive(highlight);
        _bgNorma.SetActive(!highlight);
    }

    protected void ShowName(string name, bool isGold)
    {
        (_nickNameText.Text, _nickNameGold.Text) = (name, name);
        _nickNameGold.SetActive(isGold);
        _nickNameText.SetActive(!isGold);
    }
}

/// <summary>A member's title in a violet tag: leader or admin, none for a plain member.</summary>
public sealed class RoleTag : Widget
{
    private readonly Label _positionText;

    public RoleTag(float width, float height)
    {
        _positionText = Caption(size: height * 0.58f, on: Tone.Event).Sized(width - 10, height - 8);
        this.Sized(width, height).With(Capsule(Art("fill", Tone.Event), width, height).Stretched().With(_positionText.Stretched()));
    }

    public void Show(string? role)
    {
        SetActive(role != TeamDefine.RoleMember);
        _positionText.Text = role switch
        {
            TeamDefine.RoleMember => "",
            TeamDefine.RoleLeader => Say(TextKey.Leader),
            _ => Say(TextKey.Admin),
        };
    }
}
