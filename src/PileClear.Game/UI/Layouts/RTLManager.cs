namespace PileClear.Game.UI.Layouts;

// STUB
public sealed class RTLManager
{
    public static RTLManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new RTLManager();
}
