/*
 * Turns the command line into one Letter, hands it to PostOffice.SendAsync and prints what that
 * returns. The gift options are generated from the GiftItem values, so a new item can be given
 * without a change here.
 */
using System.CommandLine;
using PileClear.Service.Mail;
using PileClear.Service.Protocol;

namespace PileClear.Service.Commands;

/// <summary><c>./serve mail</c>: sends a mail and prints its id.</summary>
internal sealed class MailCommand : Command
{
    private const int DefaultDays = 7;
    private const int MostDays = 3650;

    private readonly Option<string> _title = CommandParts.Required("--title", "The mail's title.");
    private readonly Option<string> _text = CommandParts.Required("--text", "The mail's text.");
    private readonly Option<string> _user = new("--user") { Description = "A user id. Without it, everyone gets it." };
    private readonly Option<string> _sender = CommandParts.Optional("--sender", "Who signs it.", Letter.DefaultSender);
    private readonly Option<DateTimeOffset?> _start = new("--start") { Description = "When it appears, if not now." };
    private readonly Option<int> _days = CommandParts.Optional("--days", "How long it can be claimed.", DefaultDays);

    private readonly Option<string> _minVersion =
        CommandParts.Optional("--min-version", "The oldest game that shows it.", Letter.AnyVersion);

    /// <summary>
    /// Each item is paired with the option that holds its count, named after the item in lower
    /// case. A new item must not share its name with another option of this command, such as
    /// "title" or "days".
    /// </summary>
    private readonly Dictionary<GiftItem, Option<int>> _gifts = Enum.GetValues<GiftItem>().ToDictionary(
        item => item,
        item => new Option<int>($"--{item}".ToLowerInvariant()) { Description = $"{item} to give." });

    public MailCommand() : base("mail", "Sends a mail, with or without gifts, to everyone or to one player.")
    {
        // The parser knows only options that were added to the command, so a new field has to join
        // this list.
        Option[] options = [_title, _text, _user, _sender, _start, _days, _minVersion, .. _gifts.Values];
        Array.ForEach(options, Add);
        CommandParts.Perform(this, (line, _) => SendAsync(line));
    }

    private async Task SendAsync(ParseResult line)
    {
        // The clock is read once, so a mail without --start begins at exactly the moment that is
        // passed to the post office.
        var now = TimeProvider.System.GetUtcNow();
        var start = line.GetValue(_start) ?? now;
        // The days count from the start and not from now: a mail that starts in 3 days and lasts 7
        // ends 10 days from now. The range is checked before the addition, and passing the
        // option's name lets a refusal point at it.
        var end = start.AddDays(Require.Number(line.GetValue(_days), _days.Name, 1, MostDays));
        // An item whose option is left out reads as 0, and the filter on Count below drops it from
        // the letter.
        var gifts = _gifts.Select(gift => new Gift(gift.Key, line.GetValue(gift.Value)));
        var letter = new Letter(line.GetRequiredValue(_title), line.GetRequiredValue(_text), start, end)
        {
            Recipient = line.GetValue(_user),
            Sender = line.GetRequiredValue(_sender),
            MinVersion = line.GetRequiredValue(_minVersion),
            Gifts = [.. gifts.Where(gift => gift.Count != 0)],
        };
        // Opened only after the letter is complete, so a bad number is refused without touching
        // the database.
        await using var database = CommandParts.OpenExisting(line);
        Console.WriteLine(await PostOffice.SendAsync(database, letter, now));
    }
}
