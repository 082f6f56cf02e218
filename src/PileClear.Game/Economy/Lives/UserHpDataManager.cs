namespace PileClear.Game.Economy.Lives;

// STUB
public sealed class UserHpDataManager
{
    public static UserHpDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new UserHpDataManager();

    public void Reload()
    {
    }
}
