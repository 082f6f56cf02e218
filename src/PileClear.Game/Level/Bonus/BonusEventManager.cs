namespace PileClear.Game.Level.Bonus;

// STUB
public sealed class BonusEventManager
{
    public static BonusEventManager? Current { get; set; }

    public int GetEventTotalRemainExecuteCount() => 0;
}
