/*
 * Turns the command line into the options a stage is built from, in two steps. Parse checks the
 * arguments and gives a record, or null when there is nothing to start; ForStage then merges that
 * record with the settings file and the system's locale. Input that either step refuses ends in a
 * LaunchException.
 */
using System.CommandLine;
using System.Security.Cryptography;
using PileClear.Desktop.Platform;

namespace PileClear.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string Data, string? Service, string? Language, bool Developer)
{
    /// <summary>Reads the arguments. When they ask only for help or the version, prints that and gives none.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder that holds your progress",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var service = new Option<string>("--service")
        {
            HelpName = "URL",
            Description = "A shared online service to use instead of the built-in one",
        };
        var language = new Option<string>("--language") { Description = "The language, instead of the system's" };
        var developer = new Option<bool>("--developer") { Description = "Switch the developer tools on" };
        var command = new RootCommand("Pile Clear: match the toys in pairs before the time runs out.")
        {
            data, service, language.AcceptOnlyFromAmong("en", "ar"), developer,
        };

        // Stays null unless the root command's action runs; help and version run actions of their
        // own instead.
        LaunchOptions? options = null;
        command.SetAction(given => options = new LaunchOptions(
            given.GetRequiredValue(data), given.GetValue(service), given.GetValue(language),
            given.GetValue(developer)));
        var parsed = command.Parse(args);
        // Checked before Invoke, which would print the errors itself instead of throwing. Only the
        // first is told, and its tabbed list of allowed values, as for a language other than en or
        // ar, is joined into one line.
        if (parsed.Errors is [var first, ..])
        {
            throw new LaunchException($"{first.Message.Replace("\n\t", " ")} (--help lists the options)");
        }

        parsed.Invoke();
        return options;
    }

    /// <summary>Completes the options from the system and the settings file. Nothing is written.</summary>
    public StageOptions ForStage()
    {
        if (string.IsNullOrWhiteSpace(Data))
        {
            throw new LaunchException("--data needs the name of a folder.");
        }

        var settings = DataFolder.ReadSettings(Data);
        // The command line wins over the settings file, and an address from either is checked.
        // With neither, the key stays absent, which makes GameSession start the built-in service.
        // A blank address counts as given and is refused.
        if ((Service ?? settings.GetValueOrDefault(GameSession.ServiceSetting)) is { } address)
        {
            settings[GameSession.ServiceSetting] = CheckedService(address);
        }

        var locale = SystemLocale.Read();
        // The seed is drawn anew each time, from 0 to int.MaxValue - 1. The --language option
        // replaces only the language; the country still comes from the system.
        return new StageOptions
        {
            DataFolder = Path.GetFullPath(Data),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Language = Language ?? locale.Language,
            Country = locale.Country,
            Developer = Developer,
            Settings = settings,
            CompiledAhead = GameSession.MainThreadCode,
        };
    }

    // Requests carry the player's token, so they leave the machine only encrypted.
    private static string CheckedService(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url)
        && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address.TrimEnd('/')
            : throw new LaunchException(
                $"The service address '{address}' must begin with https://, or with http:// on this machine.");
}
