/*
 * Brings the database file to the version this code knows, inside one transaction; the Database
 * constructor runs it before it opens the writer's connection.
 */
using PileClear.Service.Ranks;

namespace PileClear.Service.Storage;

/// <summary>Creates the tables of a new database, and refuses one that a later version wrote.</summary>
internal static class Schema
{
    private const int Version = 1;

    public static void Apply(Sql sql)
    {
        // Comes before BEGIN because SQLite cannot switch to WAL inside a transaction.
        sql.Execute("PRAGMA journal_mode = WAL");
        sql.Execute("BEGIN IMMEDIATE");
        var found = sql.Find<int>("PRAGMA user_version");
        if (found > Version)
            throw new InvalidDataException($"The database has version {found}; this service knows {Version}.");

        // A new SQLite file reports version 0. The number is raised in the same transaction as the
        // tables, so a failure midway leaves 0 and the next start begins again.
        if (found == 0)
        {
            sql.ExecuteScript(EmbeddedText.Read("Tables.sql"));
            sql.ExecuteScript(Leaderboard.Players.Definition);
            sql.ExecuteScript(Leaderboard.Teams.Definition);
            sql.ExecuteScript($"PRAGMA user_version = {Version}");
        }

        sql.Execute("COMMIT");
    }
}
