namespace PileClear.Game.Foundation.Records;

/// <summary>The results of the last five levels passed, newest first.</summary>
public sealed class Recent5LevelHistory
{
    public const int Length = 5;

    public List<LevelHistory> Records = [];

    public Recent5LevelHistory() => Complete();

    /// <summary>Fills a short history up with fresh entries.</summary>
    public void Complete()
    {
        while (Records.Count < Length)
        {
            Records.Add(new LevelHistory { R = 1 });
        }
    }
}
