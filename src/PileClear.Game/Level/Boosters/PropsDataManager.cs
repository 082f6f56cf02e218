using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Level.Boosters;

// STUB
public sealed class PropsDataManager
{
    private readonly HashSet<PropsType> _played = [];

    public static PropsDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PropsDataManager();

    public bool HasPropUnlockAnimPlayed(PropsType type) => _played.Contains(type);

    public void MarkUnlockPropAnimPlayed(PropsType type) => _played.Add(type);
}
