namespace PileClear.Game.Services.Identity;

// STUB
public sealed class GameUniqueIdManager
{
    public static GameUniqueIdManager Instance { get; private set; } = null!;

    public static void Setup(SceneObject go) => Instance = new GameUniqueIdManager();
}
