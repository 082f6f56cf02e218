namespace PileClear.Game.Main.Page;

// STUB
public sealed class MainPage
{
    public const int StartFromLaunch = 1;
}
