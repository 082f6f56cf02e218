namespace PileClear.Content.Tables.Kinds;

/// <summary>What a bonus event does.</summary>
public enum TriggerEvent
{
    Drop = 0,
}
