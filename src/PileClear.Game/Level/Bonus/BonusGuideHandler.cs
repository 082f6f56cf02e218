using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.State;

namespace PileClear.Game.Level.Bonus;

/// <summary>Shows what a bonus level is, on the first one only.</summary>
public static class BonusGuideHandler
{
    public static bool ShouldShowBonusGuide() =>
        LevelGamePlayingDataManager.Instance?.LevelType == LevelType.Bonus && !StoreRoot.Inst.GameLife.BonusGuided;

    public static void MarkBonusGuideShown() => StoreRoot.Inst.GameLife.BonusGuided = true;

    /// <summary>Shows the guide on the level's display; its end marks it shown and runs the action.</summary>
    public static void ShowBonusGuide(Action? action)
    {
        if (UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel) is not { } hud)
        {
            action?.Invoke();
            return;
        }

        hud.ShowBonusGuide(() =>
        {
            MarkBonusGuideShown();
            action?.Invoke();
        });
    }
}
