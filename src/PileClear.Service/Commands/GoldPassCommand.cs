/*
 * Grants a gold pass by writing straight to the database in the data folder, without a request to
 * the service. The constructor hands GrantAsync to CommandParts.Perform, so an unknown user ends
 * as one line and exit code 1.
 */
using System.CommandLine;
using PileClear.Service.GoldPass;

namespace PileClear.Service.Commands;

/// <summary><c>./serve gold-pass</c>: grants a pass and prints its end.</summary>
internal sealed class GoldPassCommand : Command
{
    private readonly Option<string> _user = CommandParts.Required("--user", "The user id, as the game shows it.");
    private readonly Option<int> _days = CommandParts.Optional("--days", "The pass's length.", GoldPasses.DefaultDays);

    public GoldPassCommand() : base("gold-pass", "Gives a player the gold pass, and their team a bonus.")
    {
        Add(_user);
        Add(_days);
        CommandParts.Perform(this, (line, _) => GrantAsync(line));
    }

    private async Task GrantAsync(ParseResult line)
    {
        await using var database = CommandParts.OpenExisting(line);
        // A pass that still runs is extended from its end: 5 days left and 15 granted print an end
        // 20 days from now.
        var end = await GoldPasses.GrantAsync(
            database, line.GetRequiredValue(_user), line.GetValue(_days), TimeProvider.System.GetUtcNow());
        Console.WriteLine($"Gold until {end:u}");
    }
}
