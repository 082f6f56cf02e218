/*
 * Turns the options into a Driver, plays standard input on it through Script.Play with answers
 * going to standard output, then quits the game. A failing line throws out of Run: Quit is
 * skipped, the driver is still disposed, and Program prints the message and returns 1.
 */
using System.CommandLine;
using PileClear.Desktop.Launch;

namespace PileClear.Workbench.Scripting;

/// <summary><c>./dev drive</c>: plays the script on standard input.</summary>
internal sealed class DriveCommand : Command
{
    private readonly Option<string> _data = new("--data") { Description = "The data folder; a fresh one by default" };
    private readonly Option<int> _seed = CommonOptions.Seed();
    /// <summary>
    /// Nullable, so that a missing option can be told from a date; a plain DateTime would arrive as
    /// year 1 and hide the default.
    /// </summary>
    private readonly Option<DateTime?> _now = new("--now") { Description = "The clock at launch, as 2027-01-05T10:00" };
    private readonly Option<string> _country = new("--country") { Description = "Two letters; JP by default" };
    private readonly Option<string> _language = CommonOptions.Language();
    private readonly Option<string> _service = new("--service") { Description = "The address of a shared service" };
    private readonly Option<bool> _developer = new("--developer") { Description = "Switch the developer tools on" };
    private readonly Option<bool> _noFill = new("--no-fill") { Description = "No advertisement is ever ready" };
    private readonly Option<bool> _window = new("--window") { Description = "Show the run in a real window" };
    private readonly Option<string> _record = new("--record") { Description = "JSON to merge into the saved record" };

    /// <summary>
    /// Reading Script.Help builds the table of words, so two methods with the same word make this
    /// constructor throw.
    /// </summary>
    public DriveCommand() : base("drive", $"Plays the script on standard input, whose lines may be:\n{Script.Help}")
    {
        this.Take(_data, _seed, _now, _country, _language, _service, _developer, _noFill, _window, _record);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        // Made only to be read for the clock and country when those options are missing.
        var defaults = new DriverOptions();
        using var game = new Driver(new DriverOptions
        {
            DataFolder = given.GetValue(_data),
            Seed = given.GetValue(_seed),
            Now = given.GetValue(_now) ?? defaults.Now,
            Country = given.GetValue(_country) ?? defaults.Country,
            Language = given.GetRequiredValue(_language),
            Service = given.GetValue(_service),
            Developer = given.GetValue(_developer),
            NoFill = given.GetValue(_noFill),
            Window = given.GetValue(_window),
            Record = given.GetValue(_record),
            CompilesAhead = true,
        });
        // Returns when the input runs out or the game has ended; Quit follows in both cases.
        Script.Play(game, Console.In, Console.Out);
        game.Quit();
    }
}
