/*
 * Ties each page of a level to its class and its layout through PageTable, and gives Assets a
 * factory for each of the three characters of the success animation. Register is the only entry
 * point and does both in one call.
 */
using PileClear.Content.Characters;
using PileClear.Engine.Resources;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.Level.Fail;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Pause;
using PileClear.Game.Level.Revive;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Success;
using PileClear.Game.Level.Transition;
using PileClear.Game.Level.Unlock;
using PileClear.Game.Level.Visitor;

namespace PileClear.Game.Level;

/// <summary>Puts the templates of a level's pages under their resource paths.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// A new level page needs a line here that pairs its page class and its layout class with its
    /// own UIType.
    /// </summary>
    public static void Register()
    {
        PageTable.Register<WorldPanelPage, WorldPanelUI>(UIType.WorldPanel);
        PageTable.Register<PausePanelPage, PausePanelUI>(UIType.PausePanel);
        PageTable.Register<LevelFailPanelPage, LevelFailPanelUI>(UIType.LevelFailPanel);
        PageTable.Register<LevelFailPropUseGuildPage, LevelFailPropUseGuideUI>(UIType.LevelFailPropUseGuide);
        PageTable.Register<LevelSuccessAnimPage, LevelSuccessAnimUI>(UIType.LevelSuccessAnim);
        PageTable.Register<LevelSuccessRewardPage, LevelSuccessRewardUI>(UIType.LevelSuccessReward);
        PageTable.Register<LevelBoosterPanelPage, BoosterPanelUI>(UIType.LevelBoosterPanel);
        PageTable.Register<LevelRevivePage, LevelReviveUI>(UIType.LevelRevive);
        PageTable.Register<LevelReviveConfirmPage, LevelReviveConfirmUI>(UIType.LevelReviveConfirm);
        PageTable.Register<UnlockWidgetPage, UnlockWidgetUI>(UIType.UnlockWidget);
        PageTable.Register<TransitionLevelPage, TransitionLevelUI>(UIType.TransitionLevel);
        PageTable.Register<WorldNpcPage, WorldNpcUI>(UIType.WorldNpc);
        RegisterCharacters();
    }

    private static void RegisterCharacters()
    {
        // The factories build a new character on each call, so no two uses share a scene object.
        // The champion gets no role, unlike the angel and the devil.
        Assets.RegisterTemplate(LevelSuccessAnimPage.NormalSuccessPath, static () => new Champion().Owner);
        Assets.RegisterTemplate(LevelSuccessAnimPage.AngelPath, static () => Visiting(new Angel(), LevelRole.Angel));
        Assets.RegisterTemplate(LevelSuccessAnimPage.DevilPath, static () => Visiting(new Devil(), LevelRole.Devil));
    }

    private static SceneObject Visiting(Puppet character, LevelRole role)
    {
        // The role is attached before the scene object is handed out, so whoever receives a
        // visitor finds its NpcRole already there.
        character.Owner.Add(new NpcRole(role));
        return character.Owner;
    }
}
