using PileClear.Service.Storage;

namespace PileClear.Service.Ranks;

/// <summary>The order of a table by level; of equals, the older comes first. Its rows are read as <c>r</c>.</summary>
/// <param name="Table">The ranked table.</param>
/// <param name="BandWidth">How many levels share one head count.</param>
internal sealed record Leaderboard(string Table, int BandWidth)
{
    /// <summary>The region that stands for all regions.</summary>
    public const string World = "";

    private const int TopSize = 100;

    public static readonly Leaderboard Players = new("users", BandWidth: 1);
    public static readonly Leaderboard Teams = new("teams", BandWidth: 256);

    /// <summary>The SQL that creates this board's indexes and head counts.</summary>
    public string Definition =>
        EmbeddedText.Read("Leaderboard.sql").Replace("{table}", Table).Replace("{width}", BandWidth.ToString());

    public List<T> Top<T>(Sql sql, string select, string region) => sql.List<T>(
        $"{select} WHERE {Within(region)} AND r.level >= 0 ORDER BY r.level DESC, r.seq LIMIT @TopSize",
        new { region, TopSize });

    public int RankOf(Sql sql, string id, string region) => sql.Find<int>(
        $"""
        SELECT 1
            + (SELECT coalesce(sum(heads), 0) FROM {Table}_bands
               WHERE region = @region AND band > me.level / @BandWidth)
            + (SELECT count(*) FROM {Table} r
               WHERE {Within(region)} AND r.level > me.level AND r.level < (me.level / @BandWidth + 1) * @BandWidth)
            + (SELECT count(*) FROM {Table} r WHERE {Within(region)} AND r.level = me.level AND r.seq < me.seq)
        FROM {Table} me WHERE me.id = @id
        """,
        new { id, region, BandWidth });

    /// <summary>The world rank of the first in a level's band.</summary>
    public int BestRankAt(Sql sql, int level) => sql.Find<int>(
        $"SELECT 1 + coalesce(sum(heads), 0) FROM {Table}_bands WHERE region = @World AND band > @band",
        new { World, band = level / BandWidth });

    private static string Within(string region) => region == World ? "TRUE" : "r.region = @region";
}
