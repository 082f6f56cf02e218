namespace PileClear.Game.Online.Client;

// STUB
public sealed class MatchApiManager
{
    public static MatchApiManager Instance { get; private set; } = null!;

    public static void Create(SceneObject go) => Instance = new MatchApiManager();

    /// <summary>Asks how the player ranks on a level; the answer is none when the request failed.</summary>
    public IDisposable? LevelRank(int level, Action<LevelRankData?> callback) => null;

    // STUB: the player's information; the callback hears whether the service answered.
    public void UserInfo(Action<bool> callback) => callback(false);
}
