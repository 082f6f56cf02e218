/*
 * Turns a weighted table of request makers into random requests from seeded players. Shares pairs
 * each maker with its weight, Deck spreads the makers out by weight, and Next draws one maker and
 * one player and joins them into a LoadRequest for Traffic to send.
 */
namespace PileClear.Workbench.Load;

/// <summary>A request to send. One that may conflict can rightly be refused, as a second help is.</summary>
internal sealed record LoadRequest(
    SeededPlayer? Player, HttpMethod Method, string Path, object? Body = null, bool MayConflict = false);

/// <summary>Requests in the shares in which games send them: mostly polls, then the reports around a level.</summary>
internal sealed class RequestMix(SeededPlayer[] players)
{
    /// <summary>
    /// Has no player, so Traffic sends it without identity headers. LoadCommand divides the mix's
    /// rate by the rate of this one.
    /// </summary>
    public static readonly LoadRequest Empty = new(null, HttpMethod.Get, "/health");

    /// <summary>
    /// The weights add up to 1000. Raising one means lowering another, or every share shifts, since
    /// the draw runs over their sum.
    /// </summary>
    private static readonly (int PerMille, Func<SeededPlayer, LoadRequest> Make)[] Shares =
    [
        (250, p => Get(p, "/v1/life/")),
        (250, p => Get(p, $"/v1/life/team/{p.Team.Id}")),
        (95, p => Get(p, $"/v1/chat/team?team_id={p.Team.Id}&action=after&message_id={p.Team.LastMessageId}")),
        (15, p => Get(p, $"/v1/chat/team?team_id={p.Team.Id}&action=latest&message_id=")),
        (100, p => new(p, HttpMethod.Put, "/v1/user", new { level = p.Level + 1 })),
        (45, p => new(p, HttpMethod.Put, "/v1/user/stars", new { stars = 20 })),
        (50, p => Get(p, $"/v1/rank/level?current_level={p.Level}")),
        (40, p => Get(p, "/v1/user")),
        (40, p => Get(p, "/v1/email?start_time=0")),
        (30, p => Get(p, $"/v1/team/{p.Team.Id}/member/")),
        (30, p => Get(p, $"/v1/team/{p.Team.Id}/quest?quest_timestamp={p.Team.QuestId}")),
        (15, p => Get(p, $"/v1/team/{p.Team.Id}")),
        (4, p => Get(p, "/v1/rank/player?region=global")),
        (4, p => Get(p, "/v1/rank/player?region=local")),
        (2, p => Get(p, "/v1/rank/team?region=global")),
        (2, p => Get(p, "/v1/rank/team?region=local")),
        (2, p => Get(p, $"/v1/team/?level={p.Level}")),
        (1, p => Get(p, $"/v1/team/?name=Team {p.Team.QuestId}")),
        (10, p => new(p, HttpMethod.Post, "/v1/chat/team", new { team_id = p.Team.Id, message = "Good game!" })),
        (5, p => new(p, HttpMethod.Post, $"/v1/life/team/{p.Team.Id}", MayConflict: true)),
        (10, p => new(
            p, HttpMethod.Put, $"/v1/life/team/{p.Team.Id}", new { request_id = p.Team.RequestId }, MayConflict: true)),
    ];

    /// <summary>
    /// Each maker is repeated by its weight, so a uniform draw comes out weighted: 95 of 1000
    /// entries ask for messages after the last seeded one. It must stay below Shares, because
    /// static fields are initialised in textual order.
    /// </summary>
    private static readonly Func<SeededPlayer, LoadRequest>[] Deck =
        [.. Shares.SelectMany(share => Enumerable.Repeat(share.Make, share.PerMille))];

    /// <summary>
    /// Needs at least one player. The caller brings its own Random and nothing here changes, so
    /// many loops can draw at once.
    /// </summary>
    public LoadRequest Next(Random dice) => Deck[dice.Next(Deck.Length)](players[dice.Next(players.Length)]);

    private static LoadRequest Get(SeededPlayer player, string path) => new(player, HttpMethod.Get, path);
}
