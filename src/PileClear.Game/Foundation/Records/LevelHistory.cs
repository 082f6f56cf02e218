namespace PileClear.Game.Foundation.Records;

/// <summary>One passed level.</summary>
public sealed class LevelHistory
{
    public int Level;

    /// <summary>1 when the level was failed first and not manually restarted since, otherwise 0.</summary>
    public int F;

    /// <summary>The share of the level's time that was used, from 0.2 to 1.</summary>
    public float R;
}
