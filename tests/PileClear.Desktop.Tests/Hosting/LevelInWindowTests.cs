using PileClear.Desktop.Platform;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>The game as it ships, in a real window, through the first level: how it uses SDL, and how it fails.</summary>
public sealed class LevelInWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly XServer _display = new();

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [LinuxFact]
    public async Task A_level_played_resized_and_put_away_makes_every_window_and_context_call_on_the_main_thread()
    {
        using var game = new Child(
            Child.Dotnet("Desktop.Tests", TestProgram.Game, _data), _display.Display, FirstLevelWalk.American);
        await new FirstLevelWalk(_display).PlayLevelOne(game);
        var window = await _display.FillWithWindow();
        await _display.Do("windowsize", window, "600", "700", "windowunmap", window);
        await _display.Do("windowmap", window);
        await game.Signal("TERM");

        var (code, errors) = await game.End();
        var tally = (await game.Output.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')).ToDictionary(line => line[0], line => (int.Parse(line[1]), int.Parse(line[2])));
        Assert.True(code == 0, errors);
        Assert.Equal(Enum.GetNames<VideoCall>().Order(), tally.Keys.Order());
        Assert.All(tally, call => Assert.True(call.Value.Item2 == 0, $"{call.Key} off the main thread: {call.Value}"));

        // Each kind that a level needs was made, and so counted; text entry, clipboard and links it needs not.
        VideoCall[] made =
        [
            VideoCall.MakeCurrent, VideoCall.SwapWindow, VideoCall.SetSwapInterval, VideoCall.MakeWindow,
            VideoCall.ShowWindow, VideoCall.WindowSize, VideoCall.Display,
        ];
        Assert.All(made, call => Assert.True(tally[$"{call}"].Item1 > 0, $"{call} never made"));
        Assert.True(tally[$"{VideoCall.SwapWindow}"].Item1 > 100, "few frames were shown");
    }

    [LinuxFact]
    public async Task A_renderer_that_fails_in_a_level_is_logged_reported_saved_and_told_in_one_line()
    {
        using var game = new Child(
            Child.Dotnet("Desktop.Tests", TestProgram.Failing, _data), _display.Display, FirstLevelWalk.American);
        await new FirstLevelWalk(_display).PlayLevelOneUntilEnded(game);

        var (code, errors) = await game.End();
        Assert.Equal(1, code);
        Assert.Equal([$"Pile Clear has stopped. InvalidOperationException: {TestProgram.Failure} (more in {_data}/game.log)"],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // The log holds the failure with its stack, down to the frame that failed.
        var log = await File.ReadAllTextAsync(Path.Combine(_data, "game.log"));
        Assert.Contains(TestProgram.Failure, log);
        Assert.Contains("at PileClear.Desktop.GameWindow.Draw", log);

        var report = Assert.Single(Directory.GetFiles(Path.Combine(_data, "Crashes")));
        Assert.Contains(TestProgram.Failure, await File.ReadAllTextAsync(report));

        // Saved after the failure was reported, as the game saves when it is closed.
        var saved = Directory.GetFiles(Path.Combine(_data, "Store")).Max(File.GetLastWriteTimeUtc);
        Assert.True(saved >= File.GetLastWriteTimeUtc(report), $"saved at {saved:O}, failed at {File.GetLastWriteTimeUtc(report):O}");
    }
}
