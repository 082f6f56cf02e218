namespace PileClear.Game.Foundation.Records;

/// <summary>
/// One part of the saved root. Its public fields are saved under their own names; a field that the stored text lacks
/// keeps its initial value, which need not be that of a fresh game.
/// </summary>
public interface IStoreRecord
{
    /// <summary>Takes the values of a fresh game.</summary>
    void Reset();
}
