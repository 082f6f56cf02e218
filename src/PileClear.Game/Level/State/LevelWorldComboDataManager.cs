namespace PileClear.Game.Level.State;

/// <summary>The combo counter of a level: combos count from level 3.</summary>
public sealed class LevelWorldComboDataManager : WorldComboDataManager
{
    private const int LastLevelWithoutCombo = 2;

    private int _level;

    public void SetLevel(int level) => _level = level;

    public override bool IsEnableCombo() => _level > LastLevelWithoutCombo;
}
