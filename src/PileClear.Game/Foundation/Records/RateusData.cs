namespace PileClear.Game.Foundation.Records;

/// <summary>How far the rate-us prompts have got with this player.</summary>
public sealed class RateusData : IStoreRecord
{
    public bool CanFireAutoShow;
    public bool HasJumpedToStore;
    public bool HasJumpedToEmail;
    public int FirstDayShowCount;

    public void Reset()
    {
        CanFireAutoShow = true;
        HasJumpedToStore = HasJumpedToEmail = false;
        FirstDayShowCount = 0;
    }
}
