namespace PileClear.Game.Online.Client;

// STUB
public sealed class MatchApiManager
{
    public static MatchApiManager Instance { get; private set; } = null!;

    public static void Create(SceneObject go) => Instance = new MatchApiManager();

    // STUB: the player's information; the callback hears whether the service answered.
    public void UserInfo(Action<bool> callback) => callback(false);
}
