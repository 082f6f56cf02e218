namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// The folder for Windows, as a player there meets it: started with a double click, the first level played by
/// mouse, the window closed and the game started again.
/// </summary>
public sealed class WindowsTests : IDisposable
{
    /// <summary>Where the pictures of the last run are left, to be looked at.</summary>
    private static readonly string Pictures = Path.Combine(Path.GetTempPath(), "pile-clear-windows-pictures");

    private readonly XServer _display = new();

    public void Dispose() => _display.Dispose();

    [LinuxFact]
    public async Task The_Windows_folder_under_Wine_plays_level_one_by_mouse_closes_and_comes_back_at_level_two()
    {
        using var wine = await Wine.Start(_display.Display);
        var walk = new FirstLevelWalk(_display);
        Directory.CreateDirectory(Pictures);

        using (var game = await wine.Game(FirstLevelWalk.American))
        {
            await walk.PlayLevelOne(game, terms: async window =>
            {
                window.Save(Path.Combine(Pictures, "terms.png"));

                // The lock holds on Windows' own terms: a second copy on the same folder is turned away.
                using var second = await wine.Game(FirstLevelWalk.American);
                var (code, errors) = await second.End();
                Assert.Contains("Another copy", Assert.Single(errors.Trim().Split('\n')));
                Assert.Equal(1, code);
            });
            (await _display.Look()).Save(Path.Combine(Pictures, "level-one-won.png"));
            await wine.Close();
            AssertEndedSilently(await game.End());
        }

        // Each save writes the older of the two files aside and renames it over the one that was there.
        Assert.Equal(["A", "B"], Directory.GetFiles(Path.Combine(wine.DataFolder, "Store"))
            .Select(path => Path.GetFileName(path)[..1]).Order());

        // Coming back at level two needs the record and its copy each replaced over an earlier file.
        using (var again = await wine.Game(FirstLevelWalk.American))
        {
            await walk.ComesBack(again);
            (await _display.Look()).Save(Path.Combine(Pictures, "back.png"));
            await wine.Close();
            AssertEndedSilently(await again.End());
        }

        await FirstLevelWalk.AssertLevelOneFinished(wine.DataFolder);
        var log = Path.Combine(wine.DataFolder, "game.log");
        var logged = File.Exists(log) ? await File.ReadAllTextAsync(log) : "";
        Assert.DoesNotContain("Error:", logged);
        Assert.Contains("Playing without sound", logged);
    }

    // Without a sound device the game plays on in silence and only its log says so; only Wine's sound driver complains.
    private static void AssertEndedSilently((int Code, string Errors) end)
    {
        Assert.Equal(0, end.Code);
        var lines = end.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(lines, line => Assert.StartsWith("ALSA lib", line));
    }
}
