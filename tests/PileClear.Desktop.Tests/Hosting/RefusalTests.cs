/*
 * Starts the shipped program under conditions in which it must refuse to run, such as a bad
 * option, an old driver or an unusable data folder. Each test sets up its obstacle and calls
 * AssertRefused, which expects one line on standard error with the reason, exit code 1 and a disk
 * left as it was.
 */
using PileClear.Desktop.Launch;

namespace PileClear.Desktop.Tests.Hosting;

public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// Child takes the display away, so without this the program would stop for want of a screen
    /// before it met the obstacle under test.
    /// </summary>
    private static readonly (string, string) NoScreenNeeded = ("SDL_VIDEO_DRIVER", "offscreen");

    private readonly string _root = Directory.CreateTempSubdirectory("pile-clear-").FullName;

    private string Data => Path.Combine(_root, "data");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The first string is the expected reason and the rest are options; the last case passes none,
    /// as Child's environment is the obstacle.
    /// </summary>
    [LinuxTheory]
    [InlineData("--fast", "--fast")]
    [InlineData("'fr'", "--language", "fr")]
    [InlineData("https://", "--service", "http://example.org")]
    [InlineData("https://", "--service", "nowhere")]
    [InlineData("no display")]
    public Task A_bad_option_or_no_display(string reason, params string[] options) => AssertRefused(reason, options);

    [LinuxFact]
    public Task An_old_graphics_driver() =>
        AssertRefused("OpenGL 3.3", [], NoScreenNeeded, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [LinuxFact]
    public Task A_data_folder_that_cannot_be_made()
    {
        File.WriteAllText(Data, "A file is in the way, which stops even an administrator.");
        return AssertRefused("cannot be written", [], NoScreenNeeded);
    }

    [LinuxFact]
    public Task A_broken_settings_file()
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Data).FullName, "settings.json"), "{\"a\": [1");
        return AssertRefused("settings.json", [], NoScreenNeeded);
    }

    [LinuxFact]
    public async Task A_second_copy_on_the_same_folder()
    {
        // Held by the test's own process until the program has been turned away.
        using var first = DataFolder.Claim(Data);
        await AssertRefused("Another copy", [], NoScreenNeeded);
    }

    private async Task AssertRefused(string reason, string[] options, params (string, string)[] variables)
    {
        // Taken after the test's own set-up, so that its files count as already there.
        var before = Listing();
        using var game = new Child(Child.Dotnet("Desktop", ["--data", Data, .. options]), variables);

        var (code, errors) = await game.End();

        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, code);
        Assert.Equal(before, Listing());
    }

    /// <summary>
    /// Files are listed with their write time and folders by path alone; sorting makes two listings
    /// comparable whatever order the disk gives.
    /// </summary>
    private string[] Listing() =>
    [
        .. new DirectoryInfo(_root).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.LastWriteTimeUtc.Ticks}").Order(),
    ];
}
