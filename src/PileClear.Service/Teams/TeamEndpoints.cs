/*
 * Serves the team requests that concern the team itself, leaving membership to MemberEndpoints.
 * Founding and editing pass the body through ValidForm, which checks it and yields a Row whose
 * properties become the SQL arguments. Search and Recommend both build on Team.Select, so they
 * return teams in the same shape as a single read, and both stop at the same number of results.
 */
using PileClear.Service.Protocol;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.Teams;

/// <summary>Founding, finding, reading and editing teams.</summary>
internal static class TeamEndpoints
{
    private const int LongestName = 64;
    private const int LongestDescription = 500;
    private const int LongestIcon = 16;
    private const int MostResults = 30;

    public static void Map(Api api)
    {
        api.Post("/v1/team", Found);
        // One path serves two requests: a name in the query means a search, and its absence asks
        // for recommendations.
        api.Get("/v1/team", call => call.Query("name") is { } name ? Search(call, name) : Recommend(call));
        api.Get("/v1/team/{team}", call => Team.Load(call, call.Route("team")));
        api.Put("/v1/team/{team}", Edit);
    }

    private static Team Found(Call call)
    {
        var form = ValidForm(call, Ids.Next());
        call.Caller.RequireNoTeam();
        call.Sql.Execute(
            """
            INSERT INTO teams (id, name, description, icon, type, required_level, region)
            VALUES (@Id, @Name, @Description, @Icon, @TeamType, @RequiredLevel, @Region)
            """,
            form);
        // The team is inserted first because the member row refers to it by id. Enrolling the
        // founder as leader also gives the loaded team its Creator.
        MemberEndpoints.Enrol(call, form.Id, Roles.Leader);
        return Team.Load(call, form.Id);
    }

    private static Team Edit(Call call)
    {
        var teamId = Team.OwnId(call);
        Roles.RequirePermission(Roles.MayEdit(call.Caller.Role));
        // Region is in the row but not in this statement, so a team keeps the region it was
        // founded with, whoever edits it.
        call.Sql.Execute(
            """
            UPDATE teams SET name = @Name, description = @Description, icon = @Icon, type = @TeamType,
                required_level = @RequiredLevel
            WHERE id = @Id
            """,
            ValidForm(call, teamId));
        return Team.Load(call, teamId);
    }

    /// <summary>Teams whose name holds the text in any letter case, the closest names first.</summary>
    private static List<Team> Search(Call call, string name)
    {
        // No team can be saved with a name above this length, so a longer text has nothing to
        // find.
        if (name.Length > LongestName || name.Any(char.IsControl))
            return [];

        // In quotes, the text is one phrase and none of it is search syntax.
        var phrase = $"\"{name.Replace("\"", "\"\"")}\"";
        // Every match contains the phrase, so the shortest name is the closest: for "cat", "Cats"
        // comes before "Cat lovers". Names of equal length are ordered by team level, highest
        // first.
        return call.Sql.List<Team>(
            $"""
            {Team.Select} WHERE t.seq IN (SELECT rowid FROM team_names WHERE team_names MATCH @phrase)
            ORDER BY length(t.name), t.level DESC LIMIT @MostResults
            """,
            new { phrase, call.Week, MostResults });
    }

    /// <summary>Teams that a player of this level can join, the most demanding first.</summary>
    private static List<Team> Recommend(Call call)
    {
        // A level in the query replaces the stored one for this list only; Join still checks the
        // caller's stored level.
        var level = call.Query("level") is null
            ? call.Caller.Level
            : UserEndpoints.ValidLevel(call.QueryNumber("level"));
        // The strict comparison agrees with Join, since a level is the last finished plus one: at
        // level 21, teams requiring 20 are listed and those requiring 21 are not.
        return call.Sql.List<Team>(
            $"""
            {Team.Select} WHERE t.type = 'open' AND t.member_count < {Team.Capacity} AND t.required_level < @level
            ORDER BY t.required_level DESC, t.level DESC LIMIT @MostResults
            """,
            new { level, call.Week, MostResults });
    }

    private static Row ValidForm(Call call, string teamId)
    {
        var form = call.Body<Form>();
        // Arguments are evaluated in order, so the first unfit field decides the refusal. A
        // required level of 0 admits even a player at level 1, who has finished none.
        return new Row(
            teamId,
            Require.Text(form.Name, "name", LongestName),
            Require.Text(form.Description, "description", LongestDescription),
            Require.Text(form.Icon, "icon", LongestIcon),
            Require.OneOf(form.TeamType, "team_type", Team.Open, Team.Closed),
            Require.Number(form.RequiredLevel, "required_level", 0, UserEndpoints.HighestLevel),
            call.Caller.Region);
    }

    /// <summary>
    /// Everything is nullable because a body may leave fields out; ValidForm turns it into a Row.
    /// </summary>
    private sealed record Form(string? Name, string? Description, string? Icon, string? TeamType, int? RequiredLevel);

    /// <summary>
    /// Sql binds arguments by property name, so renaming one here means renaming its parameter in
    /// both statements.
    /// </summary>
    private sealed record Row(
        string Id, string Name, string Description, string Icon, string TeamType, int RequiredLevel, string Region);
}
