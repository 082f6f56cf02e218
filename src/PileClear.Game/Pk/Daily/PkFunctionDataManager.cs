namespace PileClear.Game.Pk.Daily;

// STUB
public sealed class PkFunctionDataManager
{
    public static PkFunctionDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PkFunctionDataManager();

    public void Init()
    {
    }

    public void Reload()
    {
    }

    // STUB
    public bool CheckShouldShowRedPoint() => false;
}
