/*
 * Runs the shipped program twice on one data folder and one display: the first run plays level
 * one, the second must come back to the home page that follows it. The record on disk is then read
 * headless.
 */
namespace PileClear.Desktop.Tests.Hosting;

/// <summary>The shipped program on Linux, from a fresh install through the first level by mouse clicks.</summary>
public sealed class FirstLevelTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly XServer _display = new();

    private string[] Game => Child.Dotnet("Desktop", "--data", _data);

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [LinuxFact]
    public async Task A_fresh_install_plays_level_one_by_mouse_closes_and_comes_back_at_level_two()
    {
        var walk = new FirstLevelWalk(_display);
        // The block ends the first program before the second claims the same folder.
        using (var game = new Child(Game, _display.Display, FirstLevelWalk.American))
        {
            await walk.PlayLevelOne(game);
            await game.Signal("TERM");
            // Exit code zero and nothing on standard error.
            Assert.Equal((0, ""), await game.End());
        }

        using (var again = new Child(Game, _display.Display, FirstLevelWalk.American))
        {
            await walk.ComesBack(again);
            await again.Signal("TERM");
            Assert.Equal((0, ""), await again.End());
        }

        await FirstLevelWalk.AssertLevelOneFinished(_data);
    }
}
