namespace PileClear.Game.Economy.Pass;

// STUB
public sealed class PassDataManager
{
    public static PassDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PassDataManager();
}
