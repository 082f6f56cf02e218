using System.Diagnostics;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>A program started by a test, and ended with it at the latest.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Not a speed limit: it only keeps a broken test from hanging.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="variables">Set in an environment that has no display and no sound.</param>
    public Child(string[] command, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["WAYLAND_DISPLAY"] = "none", ["DISPLAY"] = "", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    public bool HasEnded => _process.HasExited;

    /// <summary>The command that runs one of this solution's programs.</summary>
    public static string[] Dotnet(string program, params string[] arguments) =>
        ["dotnet", Path.Combine(AppContext.BaseDirectory, $"PileClear.{program}.dll"), .. arguments];

    /// <summary>Runs a command that must succeed, and gives what it printed.</summary>
    public static Task<string> Run(string[] command, params (string Name, string Value)[] variables) =>
        Run(command, Patience, variables);

    /// <inheritdoc cref="Run(string[], (string Name, string Value)[])"/>
    public static async Task<string> Run(
        string[] command, TimeSpan patience, params (string Name, string Value)[] variables)
    {
        var (code, output, errors) = await Try(command, patience, variables);
        Assert.True(code == 0, $"{string.Join(' ', command)} failed: {errors}");
        return output;
    }

    /// <summary>Runs a command that may fail, and gives how it ended and what it printed.</summary>
    public static async Task<(int Code, string Output, string Errors)> Try(
        string[] command, TimeSpan patience, params (string Name, string Value)[] variables)
    {
        using var child = new Child(command, variables);
        var output = await child.Output.ReadToEndAsync().WaitAsync(patience);
        var (code, errors) = await child.End(patience);
        return (code, output.Trim(), errors);
    }

    /// <summary>Waits until something has come about, which it cannot once the program has ended.</summary>
    public async Task Until(string what, Func<Task<bool>> happened)
    {
        for (var watch = Stopwatch.StartNew(); !await happened(); await Task.Delay(100))
        {
            Assert.False(_process.HasExited, $"Ended before {what}: {(_process.HasExited ? await _errors : "")}");
            Assert.True(watch.Elapsed < Patience, $"Gave up waiting until {what}");
        }
    }

    public async Task Expect(string line) => Assert.Equal(line, await Output.ReadLineAsync().WaitAsync(Patience));

    public Task Signal(string name) => Run(["sh", "-c", $"kill -{name} {_process.Id}"]);

    public async Task<(int Code, string Errors)> End(TimeSpan? patience = null)
    {
        await _process.WaitForExitAsync().WaitAsync(patience ?? Patience);
        return (_process.ExitCode, await _errors);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
