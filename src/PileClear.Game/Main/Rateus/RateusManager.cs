namespace PileClear.Game.Main.Rateus;

// STUB
public sealed class RateusManager
{
    public static RateusManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new RateusManager();
}
