/*
 * Builds the shared options anew on each call, so a command keeps the instance it passes to Take
 * and reads the parsed value back through that instance.
 */
using System.CommandLine;

namespace PileClear.Workbench;

/// <summary>The options that several subcommands take.</summary>
internal static class CommonOptions
{
    public static void Take(this Command command, params Option[] options) => Array.ForEach(options, command.Add);

    public static Option<int> Seed() =>
        new("--seed") { Description = "Decides all that is random", DefaultValueFactory = _ => 1 };

    public static Option<string> Language() =>
        new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ar");
}
