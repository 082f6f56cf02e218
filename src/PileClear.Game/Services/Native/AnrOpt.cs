namespace PileClear.Game.Services.Native;

// STUB
public sealed class AnrOpt
{
    public static AnrOpt Instance { get; private set; } = null!;

    public static void Create() => Instance = new AnrOpt();
}
