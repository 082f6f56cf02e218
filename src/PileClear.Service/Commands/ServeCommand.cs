/*
 * Runs the service in the foreground as the root command. RunAsync checks the options, opens the
 * database, lets ServiceApplication.Build assemble the application with Listen as its host
 * configuration, and then waits for the shutdown. Failures on the way, from a bad number to a port
 * in use, reach CommandParts.Perform, which reports them.
 */
using System.CommandLine;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using PileClear.Service.Hosting;
using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Commands;

/// <summary><c>./serve</c>: runs the service until it is interrupted.</summary>
internal sealed class ServeCommand : RootCommand
{
    private const string PasswordVariable = "PILECLEAR_CERTIFICATE_PASSWORD";
    /// <summary>
    /// One year, 8760 hours.
    /// </summary>
    private const int LongestQuestHours = 24 * 365;

    private readonly Option<string> _urls =
        CommandParts.Optional("--urls", "Where to listen; separate addresses with ';'.", "http://127.0.0.1:5080");

    private readonly Option<string> _salt =
        CommandParts.Optional("--salt", "The token salt, which the games must share.", ServiceOptions.DefaultSalt);

    private readonly Option<int> _questHours =
        CommandParts.Optional("--quest-hours", "The length of a team quest.", ServiceOptions.DefaultQuestHours);

    private readonly Option<int> _questGoal =
        CommandParts.Optional("--quest-goal", "The stars that a team quest asks for.", ServiceOptions.DefaultQuestGoal);

    private readonly Option<string> _certificate = new("--certificate")
    {
        Description = $"A PKCS #12 file for https addresses. Its password is read from {PasswordVariable}.",
    };

    public ServeCommand() : base("The online service of Pile Clear.")
    {
        // The data option is added here, at the root, and being recursive it also reaches the
        // subcommands. The other options belong to this command alone.
        foreach (var option in new Option[] { _urls, CommandParts.Data, _certificate, _salt, _questHours, _questGoal })
            Add(option);
        CommandParts.Perform(this, RunAsync);
    }

    private async Task RunAsync(ParseResult line, CancellationToken cancellation)
    {
        // Both numbers are checked before the database is opened, so a refused value leaves the
        // data folder alone.
        var questHours = Require.Number(line.GetValue(_questHours), _questHours.Name, 1, LongestQuestHours);
        var options = new ServiceOptions(line.GetRequiredValue(CommandParts.Data))
        {
            Salt = line.GetRequiredValue(_salt),
            QuestLength = TimeSpan.FromHours(questHours),
            QuestGoal = Require.Number(line.GetValue(_questGoal), _questGoal.Name, 1, int.MaxValue),
            OnFailure = Console.Error.WriteLine,
        };
        // Declared before the application and so disposed after it: the database must outlive the
        // requests that use it.
        await using var database = new Database(options.DataFolder);
        await using var app = ServiceApplication.Build(options, database, builder => Listen(builder, line));
        // Has to come before the addresses are printed, because app.Urls shows the port really in
        // use only after the start, for example when an address asks for port 0.
        await app.StartAsync(cancellation);
        foreach (var url in app.Urls)
            Console.WriteLine($"Listening on {url}");
        // Returns once the token is cancelled or the host is asked to stop, after the application
        // has been stopped.
        await app.WaitForShutdownAsync(cancellation);
    }

    private void Listen(WebApplicationBuilder builder, ParseResult line)
    {
        // The application is built on the core of Kestrel, which leaves https out. Without
        // UseKestrelHttpsConfiguration an https address would fail at the start.
        builder.WebHost.UseUrls(line.GetRequiredValue(_urls)).UseKestrelHttpsConfiguration();
        if (line.GetValue(_certificate) is not { } path)
            return;

        // Read from the environment so that it does not show in the process list or the shell's
        // history. It is null when the variable is not set, which suits a file without a password.
        var password = Environment.GetEnvironmentVariable(PasswordVariable);
        var chain = X509CertificateLoader.LoadPkcs12CollectionFromFile(path, password);
        builder.WebHost.ConfigureKestrel(server => server.ConfigureHttpsDefaults(https =>
        {
            // The file may also hold intermediate certificates, so the server's own is recognised
            // by its private key. If none has one, First throws an InvalidOperationException,
            // which Perform reports.
            https.ServerCertificate = chain.First(certificate => certificate.HasPrivateKey);
            https.ServerCertificateChain = chain;
        }));
    }
}
