using System.Globalization;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Ranks;

/// <summary>One line of a leaderboard: a player, a team, or the line that leads to the player's own place.</summary>
public abstract record RankEntry
{
    public sealed record Player(RankUserData Data) : RankEntry;

    public sealed record Team(RankTeamData Data) : RankEntry;

    public sealed record TopSpace : RankEntry;
}

/// <summary>A place: rank or medal, a picture, a name, and the level.</summary>
public sealed class RankItem : Widget
{
    public const float Height = 160;

    /// <summary>The picture of a player whose region has no flag.</summary>
    public const string NoFlag = "un";

    private static readonly string[] Top3Sprites = ["team_medal_1", "team_medal_2", "team_medal_3"];

    private readonly Button _button;
    private readonly Label _rankText;
    private readonly Label _nickNameText;
    private readonly Label _nickNameGold;
    private readonly Label _teamNameText;
    private readonly Label _levelLabelText;
    private readonly Label _levelText;
    private readonly Image _bgNorma;
    private readonly Image _bgHighlight;
    private readonly Image _top3RankImage;
    private readonly Image _picture;
    private Action<Vector3>? _onClick;

    public RankItem()
    {
        const float width = 1000;
        _bgNorma = Card(width, Height).Stretched();
        _bgHighlight = Card(width, Height, Tone.Go).Stretched();
        _rankText = Heading(size: 50).Sized(120, 80);
        _top3RankImage = Icon("team_medal_1", 96);
        _picture = Icon(NoFlag, 110);
        _nickNameText = Heading(size: 46).Said().Leading().Sized(460, 62);
        _nickNameGold = Caption(size: 46, on: Tone.Reward).Said().Leading().Tinted(Palette.Gold).Sized(460, 62);
        _teamNameText = Note().Said().Leading().Sized(460, 46);
        _levelLabelText = Note().Sized(170, 44);
        _levelText = Heading(size: 46).Sized(170, 60);
        _button = Hotspot(width, Height).Stretched();
        this.Sized(width, Height).With(_bgNorma, _bgHighlight, _button,
            Group(130, 120, _rankText, _top3RankImage).Pinned(Anchor.Left, 85, 0).Directed(),
            _picture.Pinned(Anchor.Left, 220, 0).Directed(),
            Column(4, Group(460, 62, _nickNameText, _nickNameGold), _teamNameText).Pinned(Anchor.Left, 530, 0).Directed(),
            Column(0, _levelLabelText, _levelText).Pinned(Anchor.Right, -110, 0).Directed());
        _levelLabelText.Text = Say(TextKey.LevelShort);
        _button.AddListener(() => _onClick?.Invoke(Transform.Position));
    }

    public void InitPlayer(RankUserData player, bool highlight, Action<Vector3> callback)
    {
        Show(player.rank, player.nickname ?? "", player.level, highlight, callback);
        _teamNameText.Text = player.team_name ?? "";
        _teamNameText.SetActive(true);
        var flag = (player.region ?? "").ToLowerInvariant();
        _picture.Sprite = SpriteLibrary.Get(flag.Length > 0 && SpriteLibrary.Has(flag) ? flag : NoFlag);
        _picture.Enabled = true;
        var gold = TeamDataManager.IsGold(player.user_privileges);
        _nickNameGold.SetActive(gold);
        _nickNameText.SetActive(!gold);
        this.Named("Player " + player.nickname);
    }

    public void InitTeam(RankTeamData team, bool highlight, Action<Vector3> callback)
    {
        Show(team.rank, team.name ?? "", team.team_level, highlight, callback);
        _teamNameText.SetActive(false);
        _nickNameGold.SetActive(false);
        _nickNameText.SetActive(true);
        _picture.Enabled = TeamIconResManager.Exists(team.icon);
        if (_picture.Enabled)
        {
            _picture.Sprite = SpriteLibrary.Get(team.icon!);
        }

        this.Named("Team " + team.name);
    }

    private void Show(int rank, string name, int level, bool highlight, Action<Vector3> callback)
    {
        _rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        (_nickNameText.Text, _nickNameGold.Text) = (name, name);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        var medal = rank is >= 1 and <= 3;
        _rankText.SetActive(!medal);
        _top3RankImage.SetActive(medal);
        if (medal)
        {
            _top3RankImage.Sprite = SpriteLibrary.Get(Top3Sprites[rank - 1]);
        }

        _bgHighlight.SetActive(highlight);
        _bgNorma.SetActive(!highlight);
        _onClick = callback;
    }
}

/// <summary>A place in the list, which shows a place or the line before the player's own places.</summary>
public sealed class RankRow : Widget
{
    private readonly RankItem _item = new();
    private readonly Widget _space;

    public RankRow()
    {
        var text = Caption(Say(TextKey.YourRank), 44).Sized(600, 64);
        _space = Group(1000, RankItem.Height, Fill(Color.White.WithAlpha(0.35f)).Sized(900, 6).At(0, 30), text.At(0, -20));
        this.Sized(1000, RankItem.Height).With(_item.Stretched(), _space.Stretched());
    }

    public void Bind(RankEntry entry, Func<RankEntry, bool> highlight, Action<Vector3, string?> onClick)
    {
        _item.SetActive(entry is not RankEntry.TopSpace);
        _space.SetActive(entry is RankEntry.TopSpace);
        switch (entry)
        {
            case RankEntry.Player player:
                _item.InitPlayer(player.Data, highlight(entry), at => onClick(at, player.Data.team_id));
                break;
            case RankEntry.Team team:
                _item.InitTeam(team.Data, highlight(entry), at => onClick(at, team.Data.team_id));
                break;
        }
    }
}
