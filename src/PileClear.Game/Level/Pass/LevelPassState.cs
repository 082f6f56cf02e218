namespace PileClear.Game.Level.Pass;

// STUB
/// <summary>What a won level brought, carried to the pages after it.</summary>
public sealed class LevelPassState
{
    public int Level { get; init; }
}
