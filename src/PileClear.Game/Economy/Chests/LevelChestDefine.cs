namespace PileClear.Game.Economy.Chests;

public static class LevelChestDefine
{
    /// <summary>The weights of a hint, a freeze, a magnet and a clock; then the least and the most coins.</summary>
    public static readonly int[] ChestValues = [25, 25, 25, 25, 5, 20];
}
