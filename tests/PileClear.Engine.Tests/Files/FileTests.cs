/*
 * Checks that preferences and capped files keep their data through bad content, failed writes and
 * sudden ends. The tests work on real files in the test stage's folder.
 */
using PileClear.Engine.Files;

namespace PileClear.Engine.Tests.Files;

public sealed class FileTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Preferences_recover_from_a_garbled_file_and_a_refused_write_and_survive_a_kill()
    {
        var file = Path.Combine(_stage.Folder, "preferences.json");
        File.WriteAllText(file, "{\"level\": ");
        Assert.Equal(7, Preferences.GetInt("level", 7));

        // A directory in the place of the temporary file makes the save fail.
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        Preferences.Set("level", 8);
        Assert.False(Preferences.Save());
        obstacle.Delete();
        Preferences.Set("name", "Ada");
        // No save is asked for here: the frame alone must write both the new name and the level
        // refused before.
        _stage.Frames();

        // The first stage is still undisposed, as after a kill, so the values must already be on
        // disk.
        using var relaunch = new Stage(_stage.Stage.Options);
        Assert.Equal((8, "Ada"), (Preferences.GetInt("level"), Preferences.GetString("name")));
    }

    [Fact]
    public void A_capped_file_keeps_the_newest_lines_within_twice_its_size()
    {
        var path = Path.Combine(_stage.Folder, "lines");
        var file = new CappedFile(path, maxBytes: 20);

        Assert.All(Enumerable.Range(1000, 10), line => Assert.True(file.TryAppend($"{line}\n")));

        Assert.Equal("1004\n1005\n1006\n1007\n1008\n1009\n", File.ReadAllText(path + ".old") + File.ReadAllText(path));
    }
}
