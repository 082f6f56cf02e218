using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.Hud;

/// <summary>The two-step guide on the first bonus level that a player meets.</summary>
public static class BonusGuideHandler
{
    public static bool ShouldShowBonusGuide() =>
        !StoreRoot.Inst.GameLife.BonusGuided && StoreRoot.Inst.InGamePlaying.LevelType == LevelType.Bonus;

    // Only once the guide has ended, so a level left in the middle of it shows it again.
    public static void MarkBonusGuideShown() => StoreRoot.Inst.GameLife.BonusGuided = true;

    public static void ShowBonusGuide(Action? onEnd) => UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel)?
        .ShowBonusGuide(() =>
        {
            MarkBonusGuideShown();
            onEnd?.Invoke();
        });
}
