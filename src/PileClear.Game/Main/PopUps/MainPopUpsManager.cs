namespace PileClear.Game.Main.PopUps;

// STUB
public sealed class MainPopUpsManager
{
    public static MainPopUpsManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new MainPopUpsManager();
}
