using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The pages that a level shows, from the booster choice to the reward, in each of their states.</summary>
internal sealed class LevelPagesGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 11 })
            .Shot("WorldPanel", game => game.Started().Do(() => StartHud(level: 12, stars: 38, LevelType.Normal))
                .Do(() => Hud().OnUITimeChanged(167.4f)).Wait(0.5f))
            .Shot("WorldPanel-warning", game => game.Do(() =>
            {
                Hud().OnUITimeChanged(31);
                Hud().OnUITimeChanged(24.2f);
                Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, true);
            }).Wait(0.2f))
            .Shot("WorldPanel-stars", game => game.Do(() =>
            {
                Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, false);
                StoreRoot.Inst.InGamePlaying.Star = 41;
                Hud().PlayStarFly(3, Vector3.Zero with { Z = -8 }, 0.6f, 0.8f, fromTime: false);
            }).Wait(0.75f)),
        new PageEntry(new DriverOptions { FinishedLevels = 20 })
            .Shot("WorldPanel-bonus", game => game.Started().Do(() => StartHud(level: 21, stars: 0, LevelType.Bonus))
                .Do(() =>
                {
                    Hud().OnUITimeChanged(95);
                    Hud().View.MascotGo.SetActive(true);
                    Hud().ResetMascotAnim();
                    Hud().ResetMascotText(3);
                }).Wait(0.5f))
            .Shot("WorldPanel-guide", game => game.Do(() => BonusGuideHandler.ShowBonusGuide(null)).Wait(0.3f)),
        new PageEntry()
            .Shot("TransitionLevel", game => game.Started().Do(() => TransitionLevelPage.PlayOpenAnim(null)).Wait(0.3f))
            .Shot("TransitionLevel-covered", game => game.Wait(1.5f)),
    ];

    private static WorldPanelPage Hud() => UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel)!;

    private static void StartHud(int level, int stars, LevelType type)
    {
        var record = StoreRoot.Inst.InGamePlaying;
        (record.Star, record.LevelType, record.LevelCoin) = (stars, type, type == LevelType.Bonus ? 35 : 0);
        UIManager.Instance.CloseAll();
        UIManager.Instance.OpenPage(UIType.WorldPanel);
        Messager.Dispatch(MessageCmd.OnWorldStart, new LevelStartState { Level = level });
    }
}
