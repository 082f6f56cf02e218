using PileClear.Game.Foundation.Splash;

namespace PileClear.Game.Main.Page;

// STUB
public sealed class MainPage : GamePage<MainUI>
{
    public const int StartFromLaunch = 1;
    public const int StartFromFailPage = 2;
    public const int StartFromPausePage = 3;
    public const int StartFromLevelSuccess = 4;
    public const string MainUICacheName = "Main";

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        StartRoutine(StartupManager.NotifyMainUIStart());
    }

    // STUB: turns to the tab of the player's team, at its first tab.
    public void MoveToTeamView()
    {
    }
}
