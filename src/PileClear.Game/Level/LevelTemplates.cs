using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Transition;

namespace PileClear.Game.Level;

/// <summary>Puts the templates of a level's pages under their resource paths.</summary>
public static class LevelTemplates
{
    public static void Register()
    {
        PageTable.Register<WorldPanelPage, WorldPanelUI>(UIType.WorldPanel);
        PageTable.Register<TransitionLevelPage, TransitionLevelUI>(UIType.TransitionLevel);
    }
}
