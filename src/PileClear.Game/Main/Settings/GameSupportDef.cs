namespace PileClear.Game.Main.Settings;

// STUB
public static class GameSupportDef
{
    public static string Email => Application.Setting("SupportEmail", "support@pileclear.example");

    public static string StorePageUrl => Application.Setting("StoreUrl", "https://pileclear.example/store");
}
