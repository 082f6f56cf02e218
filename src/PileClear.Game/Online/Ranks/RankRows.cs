using System.Globalization;
using PileClear.Game.Foundation.Resources;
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

/// <summary>What a player's place and a team's place share: a picture beside the name, and the level.</summary>
public abstract class RankItem : PlaceItem
{
    public const float Height = 160;

    private static readonly PlaceLook Look = new(1000, Height, RankSize: 50, MedalSize: 96, NameSize: 46, NameWidth: 460);

    private readonly Button _button;
    private readonly Label _levelLabelText;
    private readonly Label _levelText;
    private Action<Vector3>? _onClick;

    protected RankItem(Image picture, Widget? teamName = null)
        : base(Look)
    {
        _levelLabelText = Note().Sized(170, 44);
        _levelText = Heading(size: 46).Sized(170, 60);
        _button = Hotspot(Look.Width, Height).Stretched();
        var names = teamName is null ? NameArea : Column(4, NameArea, teamName);
        this.With(_button,
            RankArea.Pinned(Anchor.Left, 85, 0).Directed(),
            picture.Pinned(Anchor.Left, 220, 0).Directed(),
            names.Pinned(Anchor.Left, 530, 0).Directed(),
            Column(0, _levelLabelText, _levelText).Pinned(Anchor.Right, -110, 0).Directed());
        _levelLabelText.Text = Say(TextKey.LevelShort);
        _button.AddListener(() => _onClick?.Invoke(Transform.Position));
    }

    protected void Show(int rank, string name, int level, bool highlight, bool isGold, Action<Vector3> callback)
    {
        ShowPlace(rank, highlight);
        ShowName(name, isGold);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        _onClick = callback;
    }
}

/// <summary>A player's place: the flag of the player's region, the name (in gold for a gold pass) and the team.</summary>
public sealed class RankItemPlayer : RankItem
{
    /// <summary>The picture of a player whose region has no flag.</summary>
    public const string NoFlag = "un";

    private readonly Label _teamNameText;
    private readonly Image _nationImage;

    public RankItemPlayer()
        : this(Note().Said().Leading().Sized(460, 46), Icon(NoFlag, 110))
    {
    }

    private RankItemPlayer(Label teamName, Image nation)
        : base(nation, teamName) => (_teamNameText, _nationImage) = (teamName, nation);

    /// <summary>The flag for a region, or the plain one where the region is unknown or has none.</summary>
    public static string NationSprite(string? region)
    {
        var flag = (region ?? "").ToLowerInvariant();
        return flag.Length > 0 && SpriteLibrary.Has(flag) ? flag : NoFlag;
    }

    public void Init(int rank, string nickName, string teamName, int level, string nationSprite, bool highlight,
        Action<Vector3> callback, bool isGold)
    {
        Show(rank, nickName, level, highlight, isGold, callback);
        _teamNameText.Text = teamName;
        _nationImage.Sprite = SpriteLibrary.Get(nationSprite);
        this.Named("Player " + nickName);
    }
}

/// <summary>A team's place: its badge and name.</summary>
public sealed class RankItemTeam : RankItem
{
    private readonly Image _teamImage;

    public RankItemTeam()
        : this(Icon(TeamIconResManager.DefTeamIcon, 110))
    {
    }

    private RankItemTeam(Image teamImage)
        : base(teamImage) => _teamImage = teamImage;

    /// <summary>Draws the row; a team without a badge shows none.</summary>
    public void Init(int rank, string teamName, int level, string? teamSprite, bool highlight, Action<Vector3> callback)
    {
        Show(rank, teamName, level, highlight, isGold: false, callback);
        _teamImage.Enabled = TeamIconResManager.Exists(teamSprite);
        if (_teamImage.Enabled)
        {
            ResManager.LoadTeamIconSprite(_teamImage, teamSprite!);
        }

        this.Named("Team " + teamName);
    }
}

/// <summary>The line between the top places and the player's own.</summary>
public sealed class RankItemTopSpace : Widget
{
    private readonly Label _text;

    public RankItemTopSpace()
    {
        _text = Caption(Say(TextKey.YourRank), 44).Sized(600, 64);
        this.Sized(1000, RankItem.Height).With(Fill(Color.White.WithAlpha(0.35f)).Sized(900, 6).At(0, 30), _text.At(0, -20));
    }
}

/// <summary>A place in the list: one of the three rows, as the entry asks.</summary>
public sealed class RankRow : Widget
{
    private readonly RankItemPlayer _player = new();
    private readonly RankItemTeam _team = new();
    private readonly RankItemTopSpace _space = new();

    public RankRow() => this.Sized(1000, RankItem.Height).With(_player.Stretched(), _team.Stretched(), _space.Stretched());

    public void Bind(RankEntry entry, Func<RankEntry, bool> highlight, Action<Vector3, string?> onClick)
    {
        _player.SetActive(entry is RankEntry.Player);
        _team.SetActive(entry is RankEntry.Team);
        _space.SetActive(entry is RankEntry.TopSpace);
        switch (entry)
        {
            case RankEntry.Player { Data: var player }:
                _player.Init(player.rank, player.nickname ?? "", player.team_name ?? "", player.level,
                    RankItemPlayer.NationSprite(player.region), highlight(entry), at => onClick(at, player.team_id),
                    TeamDataManager.IsGold(player.user_privileges));
                break;
            case RankEntry.Team { Data: var team }:
                _team.Init(team.rank, team.name ?? "", team.team_level, team.icon, highlight(entry), at => onClick(at, team.team_id));
                break;
        }
    }
}
