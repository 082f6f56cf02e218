namespace PileClear.Service.Ranks;

/// <summary>A line of a leaderboard.</summary>
internal interface IRanked
{
    static abstract Leaderboard Board { get; }

    /// <summary>Reads such lines from the board's table, as <c>r</c>.</summary>
    static abstract string Select { get; }

    string Id { get; }

    int Rank { set; }
}
