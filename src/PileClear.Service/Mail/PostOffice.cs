using System.Text.Json;
using PileClear.Service.Protocol;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.Mail;

/// <summary>The operator's way to send mail.</summary>
public static class PostOffice
{
    /// <summary>The recipient of a mail for all players.</summary>
    internal const string Everyone = "";

    // Mailboxes are bounded here and not when listed: a mail that dropped out and came back could be claimed twice.
    private const int MostUnexpired = 100;
    private const int LongestLine = 100;
    private const int LongestContent = 2000;
    private const int LargestGift = 1_000_000;

    /// <summary>Checks and stores a mail, and returns its id.</summary>
    public static Task<string> SendAsync(Database database, Letter letter, DateTimeOffset now) =>
        database.WriteAsync(sql =>
        {
            Check(letter, now);
            var isKnown = letter.Recipient is null || Accounts.Find(sql, letter.Recipient) is not null;
            Require.That(isKnown, ErrorCode.UserNotFound, $"There is no user {letter.Recipient}.");

            var recipient = letter.Recipient ?? Everyone;
            var unexpired = sql.Find<int>(
                "SELECT count(*) FROM mails WHERE recipient = @recipient AND ends >= @now",
                new { recipient, now = now.ToUnixTimeSeconds() });
            Require.That(unexpired < MostUnexpired, ErrorCode.MissingParams, "That mailbox is full.");

            var id = Ids.Next();
            var gifts = JsonSerializer.Serialize(letter.Gifts, Envelope.Json);
            var (starts, ends) = (letter.Start.ToUnixTimeSeconds(), letter.End.ToUnixTimeSeconds());
            sql.Execute(
                """
                INSERT INTO mails
                VALUES (@id, @recipient, @Sender, @Title, @Content, @MinVersion, @gifts, @starts, @ends)
                """,
                new
                {
                    id, recipient, letter.Sender, letter.Title, letter.Content, letter.MinVersion, gifts, starts, ends,
                });
            return id;
        });

    private static void Check(Letter letter, DateTimeOffset now)
    {
        Require.Text(letter.Title, "The title", LongestLine);
        Require.Text(letter.Sender, "The sender", LongestLine);
        Require.Text(letter.Content, "The text", LongestContent);
        if (letter.End <= letter.Start || letter.End <= now)
            throw Require.Invalid("A mail must end after its start, and in the future.");
        if (!Version.TryParse(letter.MinVersion, out var version) || version is not { Build: >= 0, Revision: < 0 })
            throw Require.Invalid("The minimum version must be three numbers, such as 1.22.0.");
        foreach (var gift in letter.Gifts)
            Require.Number(gift.Count, gift.ItemId.ToString(), 1, LargestGift);
    }
}
