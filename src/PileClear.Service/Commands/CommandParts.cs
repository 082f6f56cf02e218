/*
 * Gives the commands their shared options and one way to run and to fail. A command's constructor
 * adds its options and hands its action to Perform; an action that needs the data of an earlier
 * run opens it through OpenExisting.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Commands;

/// <summary>What the service's commands share.</summary>
internal static class CommandParts
{
    /// <summary>
    /// A single instance, because the option object is also the key by which a command reads the
    /// value. DoNotVerify returns the path even where the folder does not exist yet; without it the
    /// result would be empty and the default would become a relative path.
    /// </summary>
    public static readonly Option<string> Data = new("--data")
    {
        Description = "The folder of the service's database.",
        Recursive = true,
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "PileClearService"),
    };

    public static Option<T> Optional<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    public static Option<string> Required(string name, string description) =>
        new(name) { Description = description, Required = true };

    /// <summary>Opens the database of a service that has run before, and may be running now.</summary>
    public static Database OpenExisting(ParseResult line)
    {
        var folder = line.GetRequiredValue(Data);
        return File.Exists(Path.Combine(folder, Database.FileName))
            ? new Database(folder)
            : throw new FileNotFoundException($"No service has its data in {folder}. Name the folder with --data.");
    }

    /// <summary>Sets what a command does. A failure that the operator can mend is one line and exit code 1.</summary>
    public static void Perform(Command command, Func<ParseResult, CancellationToken, Task> action) =>
        command.SetAction(async (line, cancellation) =>
        {
            // The exit code tells a script whether the action succeeded. FileNotFoundException
            // from OpenExisting counts as an IOException, and an unreadable certificate file
            // arrives as a CryptographicException. Types outside the list, such as a cancellation
            // or a null reference, pass through to the command-line library.
            try
            {
                await action(line, cancellation);
                return 0;
            }
            catch (Exception failure) when (failure is RefusalException or IOException or InvalidDataException
                or UnauthorizedAccessException or SqliteException or FormatException or CryptographicException
                or InvalidOperationException or System.Net.Sockets.SocketException)
            {
                await Console.Error.WriteLineAsync(failure.Message);
                return 1;
            }
        });
}
