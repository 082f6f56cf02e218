namespace PileClear.Game.Services.Identity;

// STUB
public static class TamidManager
{
    public static string? GetTamid() => null;
}
