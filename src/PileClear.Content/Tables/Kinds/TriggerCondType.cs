using PileClear.Engine.Scene;

namespace PileClear.Content.Tables.Kinds;

/// <summary>What sets a bonus event off.</summary>
public enum TriggerCondType
{
    Time = 0,
    Item = 1,
    Assign = 2,
}
