using PileClear.Game.Pk.Pages;
using PileClear.Game.Pk.World;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Pk;

/// <summary>Puts the templates of the versus mode under their resource paths, and its world in the world zone.</summary>
public static class PkTemplates
{
    public static void Register()
    {
        WorldManager.AddTypeDefine(WorldManager.GameType.Pk, static () => new PkWorld());
        PageTable.Register<PkWorldPanelPage, PkWorldPanelUI>(UIType.WorldPkPanel);
        PageTable.Register<QuitPkDialogPage, QuitPkDialogUI>(UIType.QuitPk);
        PageTable.Register<PkResultPage, PkResultUI>(UIType.PkResult);
        PageTable.Register<PkSearchingPage, PkSearchingUI>(UIType.PkSearching);
        PageTable.Register<GuidePkDialogPage, GuidePkDialogUI>(UIType.GuidePk);
        PkScoreEffects.Register();
    }
}
