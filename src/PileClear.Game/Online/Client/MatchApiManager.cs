namespace PileClear.Game.Online.Client;

// STUB
public sealed class MatchApiManager
{
    public static MatchApiManager Instance { get; private set; } = null!;

    public static void Create(SceneObject go) => Instance = new MatchApiManager();
}
