/*
 * Runs the service assembly in dotnet processes that share one temporary data folder, so a test
 * can kill the service, start it again or run operator commands beside it. Launch starts each
 * process and keeps it in a list, Serve reads its address and ExitCode waits for its end. Dispose
 * stops them before it deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace PileClear.Service.Tests;

/// <summary>The service as a program of its own.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pile-clear-serve-").FullName;
    private readonly List<Process> _processes = [];

    [Fact]
    public async Task Killing_the_service_in_mid_traffic_loses_no_answered_write()
    {
        var (process, url) = await Serve();
        var answered = new ConcurrentBag<Player>();
        await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Record.ExceptionAsync(async () =>
        {
            // Only an exception ends this loop: once the process is dead the next request throws,
            // and Record.ExceptionAsync catches that. A player enters the bag after its answer has
            // come, so the bag holds acknowledged writes only.
            while (true)
            {
                answered.Add(await new Player(url).Register("Kept"));
                if (answered.Count >= 300)
                    process.Kill();
            }
        })));
        await process.WaitForExitAsync();
        Assert.True(answered.Count >= 300);

        var (_, restarted) = await Serve();
        foreach (var player in answered)
            Assert.Equal("Kept", (await (player with { Url = restarted }).Ok("GET /v1/user")).Text("nickname"));
    }

    [Fact]
    public async Task The_operator_reaches_the_players_of_a_running_service()
    {
        var ann = await new Player((await Serve()).Url).Register();

        Assert.Equal(0, await ExitCode("mail", "--title", "Sorry", "--text", "We were down.", "--coins", "50"));
        Assert.Equal(0, await ExitCode("gold-pass", "--user", ann.Id));
        Assert.Equal(1, await ExitCode("gold-pass", "--user", "nobody"));

        var inbox = await ann.Ok("GET /v1/email?start_time=0");
        Assert.Equal("100 50", inbox[0]!["common_items"].Rows("item_id", "count"));
        Assert.NotNull((await ann.Ok("GET /v1/user"))["user_privileges"]!["gold_pass"]);
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            // Some processes have already ended by now, and Kill leaves those alone. The wait lets
            // go of the database files before the folder is deleted.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    private async Task<(Process Process, string Url)> Serve()
    {
        var process = Launch("--urls", "http://127.0.0.1:0");
        // Port 0 makes the system pick a free port, so the address is known only from the last
        // word of the first line printed.
        return (process, (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
    }

    private async Task<int> ExitCode(params string[] arguments)
    {
        var process = Launch(arguments);
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    private Process Launch(params string[] arguments)
    {
        string[] line = [typeof(ServiceOptions).Assembly.Location, .. arguments, "--data", _folder];
        var start = new ProcessStartInfo("dotnet", line);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }
}
