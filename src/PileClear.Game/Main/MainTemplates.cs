using PileClear.Game.Main.Page;

namespace PileClear.Game.Main;

/// <summary>Puts the templates of the main screen under their resource paths.</summary>
// STUB
public static class MainTemplates
{
    public static void Register()
    {
        PageTable.Register<MainPage, MainUI>(UIType.MainUI);
    }
}
