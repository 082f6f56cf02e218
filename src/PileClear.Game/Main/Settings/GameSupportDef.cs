namespace PileClear.Game.Main.Settings;

// STUB
public static class GameSupportDef
{
    public static string Email => Application.Setting("support-email", "support@pileclear.example");

    public static string StorePageUrl => Application.Setting("store-url", "https://pileclear.example/store");
}
