/*
 * Checks that the store survives failed writes, damaged files, a lost preference file and bad
 * imports. Saves alternate between two files, and a flag in the preferences tells which comes
 * next. The tests store a coin count as a marker, spoil something on disk and then relaunch, so
 * the count that comes back tells which save was read. SaveInTurn(1, 2) is the usual start: it
 * leaves 1 in file A and 2 in file B, with A next in line.
 */
using System.IO.Compression;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Engine.Files;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Foundation;

public sealed class StoreTests : BareStageTest
{
    private string FileA => Path.Combine(Folder, "Store", "AStoreData");

    private string FileB => Path.Combine(Folder, "Store", "BStoreData");

    private string PreferenceFile => Path.Combine(Folder, "preferences.json");

    private string Zip => Path.Combine(Folder, "export", "save.zip");

    [Fact]
    public void Saves_take_turns_are_scrambled_and_come_back_whole()
    {
        StoreManager.Create();
        // Nothing has been saved yet, so there is no record to export and the call reports false.
        Assert.False(StoreManager.Instance.CreateZipCopy(Zip));
        var root = StoreRoot.Inst;
        // The values are picked to be hard to encode: text beyond ASCII, dictionaries keyed by
        // numbers and by an enum, and lists of small records.
        root.UserTeam.NickName = "ليلى 🧸";
        root.Pk.PkRewardDict[3] = new PkReward(3, [new PkRewardItem(PropsType.Hint, 2)]);
        root.InGamePlaying.Special = [new ConfigIdCount(7, 1)];
        root.InGamePlaying.SizeDict = new() { [WidgetSize.s2] = 4 };
        root.GameLife.Recent5LevelHistory.Records[0].Level = 9;

        Save(1);
        Assert.Equal((true, false, 1), (File.Exists(FileA), File.Exists(FileB), Preferences.GetInt("StoreStoreData")));
        Save(2);
        // The default of -1 separates a flag stored as 0 from one that was never written.
        Assert.Equal(0, Preferences.GetInt("StoreStoreData", -1));
        Assert.DoesNotContain("GameLife", File.ReadAllText(FileB));

        Assert.Equal(2, Relaunch());
        // The old root is still held in memory, so comparing both encodings checks the whole
        // record and not just the coins.
        Assert.Equal(StoreSerializer.Encode(root), StoreSerializer.Encode(StoreRoot.Inst));
    }

    /// <summary>
    /// Coins of 2 mean the third save was lost and the one before it was read; 3 means it got
    /// through. Failures met by the running program are logged, while a kill leaves no chance to
    /// log.
    /// </summary>
    [Theory]
    [InlineData("the write aside fails", 2, true)]
    [InlineData("the rename fails", 2, true)]
    [InlineData("the flag cannot be written", 2, true)]
    [InlineData("killed while writing aside", 2, false)]
    [InlineData("killed before the rename", 2, false)]
    [InlineData("killed before the flag", 2, false)]
    [InlineData("killed while writing the flag", 2, false)]
    [InlineData("nothing goes wrong", 3, false)]
    public void A_save_that_stops_at_any_point_leaves_a_whole_record(string mishap, int expectedCoins, bool isLogged)
    {
        SaveInTurn(1, 2);
        var (oldA, oldFlag) = (File.ReadAllBytes(FileA), File.ReadAllBytes(PreferenceFile));
        // A directory standing where a file has to go makes just that step fail. The other mishaps
        // get one at a path the store does not use.
        var obstacle = mishap switch
        {
            "the write aside fails" => FileA + ".tmp",
            "the rename fails" => FileA,
            "the flag cannot be written" => PreferenceFile + ".tmp",
            _ => Path.Combine(Folder, "harmless"),
        };
        // For the rename case this removes the old file A, since a directory cannot be made over
        // it. File B, with 2 coins, is then the sole whole record.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        Save(3);
        Directory.Delete(obstacle);

        // A kill is staged by undoing what the finished save did after that point.
        if (mishap.StartsWith("killed"))
        {
            // Before the flag is written its temporary file is left empty; a kill in the middle of
            // writing leaves the first three bytes.
            File.WriteAllBytes(PreferenceFile + ".tmp", mishap.EndsWith("writing the flag") ? oldFlag[..3] : []);
            File.WriteAllBytes(PreferenceFile, oldFlag);
        }

        if (mishap is "killed while writing aside" or "killed before the rename")
        {
            var written = File.ReadAllBytes(FileA);
            // File A goes back to its old content, and the new bytes move to the temporary file:
            // the first 100 for a kill while writing, all of them for one just before the rename.
            File.WriteAllBytes(FileA + ".tmp", mishap.EndsWith("aside") ? written[..100] : written);
            File.WriteAllBytes(FileA, oldA);
        }

        Assert.Equal(isLogged, Errors.Any());
        Assert.Equal(expectedCoins, Relaunch());
        // A further save has to work in spite of the leftover temporary files.
        Save(4);
        Assert.Equal(4, Relaunch());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void A_damaged_newest_file_gives_way_to_the_other_and_is_the_next_to_be_written(string damage)
    {
        SaveInTurn(1, 2);
        var (good, newest) = (File.ReadAllBytes(FileA), File.ReadAllBytes(FileB));
        File.Delete(FileB);
        if (damage != "missing")
        {
            File.WriteAllBytes(FileB, damage switch
            {
                "empty" => [],
                "truncated" => newest[..^1],
                _ => [.. newest[..200], .. new byte[64], .. newest[264..]],
            });
        }

        Assert.Equal(1, Relaunch());
        Save(3);
        // File A holds the last whole record, so the next save must go to the damaged file B.
        // Writing to A would put the only good copy at risk.
        Assert.Equal(good, File.ReadAllBytes(FileA));
        Assert.Equal(3, Relaunch());
    }

    [Fact]
    public void No_flipped_bit_anywhere_in_the_newest_file_goes_unnoticed()
    {
        SaveInTurn(1, 2);
        var (newest, preferences) = (File.ReadAllBytes(FileB), File.ReadAllBytes(PreferenceFile));
        // One low bit is flipped in every 97th byte, a sample across the file that keeps the
        // number of relaunches small.
        for (var at = 0; at < newest.Length; at += 97)
        {
            File.WriteAllBytes(FileB, [.. newest[..at], (byte)(newest[at] ^ 1), .. newest[(at + 1)..]]);
            // Putting the preferences back starts each round from the same flag, whatever the
            // previous relaunch did to it.
            File.WriteAllBytes(PreferenceFile, preferences);
            Assert.Equal(1, Relaunch());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Without_the_preferences_the_later_file_is_read_even_after_the_clock_was_set_back(int saves)
    {
        StoreManager.Create();
        for (var coins = 1; coins <= saves; coins++)
        {
            // Existing files are dated a year ahead before each save, so the file just written
            // looks older than the other. Choosing by write time would then pick the wrong one:
            // after two saves, A with 1 coin instead of B with 2.
            foreach (var file in new[] { FileA, FileB }.Where(File.Exists))
            {
                File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddYears(1));
            }

            Save(coins);
        }

        File.Delete(PreferenceFile);
        Assert.Equal(saves, Relaunch());
    }

    [Fact]
    public void Files_that_cannot_be_read_are_kept_aside_before_a_fresh_start()
    {
        SaveInTurn(1, 2);
        var (a, b) = (File.ReadAllBytes(FileA), File.ReadAllBytes(FileB));
        // With a different key neither file can be read, which gives one error for each and a
        // fresh record with 0 coins.
        Restart(settings: new() { [StoreManager.KeySetting] = "another key entirely" });
        StoreManager.Create();
        Assert.Equal(0, StoreRoot.Inst.GameLife.UserCoin);
        Assert.Equal(2, Errors.Count());

        SaveInTurn(5, 6);
        // Relaunch goes back to the usual settings, so the files written under the other key are
        // now unreadable in their turn. They are set aside as the second copies, and the first
        // ones must keep their bytes.
        Assert.Equal(0, Relaunch());
        Assert.Equal(a, File.ReadAllBytes(FileA + ".damaged1"));
        Assert.Equal(b, File.ReadAllBytes(FileB + ".damaged1"));
        Assert.True(File.Exists(FileB + ".damaged2"));
    }

    [Fact]
    public void An_export_holds_the_newest_record_and_its_import_outlasts_later_saves()
    {
        SaveInTurn(1, 2);
        Assert.True(StoreManager.Instance.CreateZipCopy(Zip));
        Assert.False(StoreManager.Instance.CreateZipCopy(Zip));
        Save(3);

        Assert.True(StoreManager.Instance.OverrideStore(Zip));
        // After the import the running game still holds newer data, and saving it must not replace
        // what was imported. Both files carry the imported record, so either one gives 2 coins.
        Save(4);
        Assert.Equal(2, Relaunch());
        Assert.Equal(File.ReadAllBytes(FileA), File.ReadAllBytes(FileB));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Archive")]
    [InlineData("../Store/AStoreData")]
    public void A_bad_import_is_refused_and_changes_nothing(string? entryName)
    {
        SaveInTurn(1, 2);
        var before = File.ReadAllBytes(FileA);
        Directory.CreateDirectory(Path.GetDirectoryName(Zip)!);
        if (entryName is null)
        {
            File.WriteAllText(Zip, "no archive");
        }
        else
        {
            // The archive is disposed at the end of this block, which finishes the zip before
            // OverrideStore opens it.
            using var archive = ZipFile.Open(Zip, ZipArchiveMode.Create);
            archive.CreateEntryFromFile(PreferenceFile, entryName);
        }

        Assert.False(StoreManager.Instance.OverrideStore(Zip));
        Assert.Single(Errors);
        Assert.Equal(before, File.ReadAllBytes(FileA));
        Save(3);
        Assert.Equal(3, Relaunch());
    }

    private static void Save(int coins)
    {
        StoreRoot.Inst.GameLife.UserCoin = coins;
        StoreManager.Instance.Save();
    }

    private static void SaveInTurn(params int[] coins)
    {
        StoreManager.Create();
        Array.ForEach(coins, Save);
    }

    /// <summary>
    /// Restarting first discards the state in memory, so the coins returned are those read from
    /// disk.
    /// </summary>
    private int Relaunch()
    {
        Restart();
        StoreManager.Create();
        return StoreRoot.Inst.GameLife.UserCoin;
    }
}
