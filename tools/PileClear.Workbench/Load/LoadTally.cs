using System.Collections.Concurrent;

namespace PileClear.Workbench.Load;

/// <summary>What came of one kind of traffic.</summary>
internal sealed class LoadTally
{
    public ConcurrentBag<TimeSpan> Latencies { get; } = [];
    public ConcurrentBag<string> Errors { get; } = [];
    public TimeSpan Elapsed { get; set; }

    /// <summary>Answers a second.</summary>
    public double Rate => Latencies.Count / Elapsed.TotalSeconds;

    public TimeSpan Percentile(double share) => Latencies.Order().ElementAt((int)(share * (Latencies.Count - 1)));
}
