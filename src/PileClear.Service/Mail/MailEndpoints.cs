using System.Text.Json;
using System.Text.Json.Serialization;
using PileClear.Service.Protocol;

namespace PileClear.Service.Mail;

/// <summary>Lists a player's mail. What was claimed is remembered by the game, not here.</summary>
internal static class MailEndpoints
{
    public static void Map(Api api) => api.Get("/v1/email", List);

    private static List<Listing> List(Call call)
    {
        if (!long.TryParse(call.Query("start_time"), out var since))
            throw Require.Invalid("start_time must be a whole number.");

        return call.Sql.List<Listing>(
            """
            SELECT id, sender, title, content, min_version, gifts, starts AS start_time, ends AS end_time FROM mails
            WHERE recipient IN (@Everyone, @UserId) AND ends >= @Now AND starts BETWEEN @since AND @Now
            ORDER BY starts, rowid
            """,
            new { PostOffice.Everyone, call.Caller.UserId, call.Now, since });
    }

    private sealed record Listing
    {
        public required string Id { get; init; }
        public required string Sender { get; init; }

        [JsonPropertyName("i18n_title")]
        public Translations Titles => new(Title, Title);

        [JsonPropertyName("i18n_content")]
        public Translations Contents => new(Content, Content);

        public required string MinVersion { get; init; }
        public Gift[] CommonItems => JsonSerializer.Deserialize<Gift[]>(Gifts, Envelope.Json)!;
        public int[] IapItems => [];
        public long StartTime { get; init; }
        public long EndTime { get; init; }

        [JsonIgnore]
        public string Title { get; init; } = "";

        [JsonIgnore]
        public string Content { get; init; } = "";

        [JsonIgnore]
        public string Gifts { get; init; } = "";
    }

    private sealed record Translations([property: JsonPropertyName("zh_CN")] string Chinese, string En);
}
