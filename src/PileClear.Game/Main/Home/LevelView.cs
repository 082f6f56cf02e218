namespace PileClear.Game.Main.Home;

// STUB
public sealed class LevelView
{
    public static string? ShowFrom { get; set; }
}
