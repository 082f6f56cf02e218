/*
 * Keeps saved counts and already-sent flags as plain fields; a reset returns them all to zero or
 * false, the same values a new instance starts with.
 */
namespace PileClear.Game.Foundation.Records;

/// <summary>The counters behind the conversion milestones.</summary>
public sealed class MarketData : IStoreRecord
{
    public int gameStartCount;
    public int passCountActive0;
    public int passCountActive1;
    public int passCountActive2;
    public bool inrow1Send;
    public bool inrow2Send;
    public bool inrow3Send;

    public void Reset()
    {
        gameStartCount = passCountActive0 = passCountActive1 = passCountActive2 = 0;
        inrow1Send = inrow2Send = inrow3Send = false;
    }
}
