namespace PileClear.Game.Foundation.Records;

/// <summary>The saved state of one bonus event of the level in progress.</summary>
public sealed class BonusEventParam
{
    /// <summary>The id of the event's <see cref="ConfTriggerRule"/>.</summary>
    public int id;

    public float time;
    public int executeCount;
    public int targetExecuteCount;
}
