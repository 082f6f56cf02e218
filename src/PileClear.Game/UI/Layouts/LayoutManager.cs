namespace PileClear.Game.UI.Layouts;

// STUB
public sealed class LayoutManager
{
    public static LayoutManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LayoutManager();
}
