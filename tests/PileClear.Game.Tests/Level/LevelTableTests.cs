/*
 * Holds the content tables to the rules that level play relies on. One test copies the CSV sources
 * into its own folder, swaps the rows of one table and looks through the problems that
 * ContentBuild lists. The other two load the tables and check figures across the levels: time to
 * spare, pair counts, themes, visitors and dropped toys.
 */
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Level;

public sealed class LevelTableTests : BareStageTest
{
    /// <summary>
    /// Seconds a steady player is taken to need for one pair, 2.8125, so 72 pairs take 202.5
    /// seconds.
    /// </summary>
    private const float SteadyPace = 3 * 0.9375f;
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "ContentSources");

    [Theory]
    [InlineData("level.csv", "12,24,170,Food,1 2 3 4,3,0,,,,,Normal", "both SimilarCount and size quotas")]
    [InlineData("level.csv", "5,6,100,Food,,0,0,,,,,Normal", "below the 8 kinds unlocked last")]
    [InlineData("level.csv", "11,15,100,Food,,0,0,,,,,Normal", "at least 16 from level 10")]
    [InlineData("level.csv", "3,76,100,Food,,0,0,,,,,Normal", "fewer than 5 of the 80 unlocked kinds")]
    [InlineData("levelnew.csv", "12,20,100,Food,,0,0,,,,1:0,Normal", "the trigger 1 must run at least once")]
    [InlineData("triggerobjectrule.csv", "1003,Normal,", "has the id of an object")]
    [InlineData("levelrole.csv", "0,6\n1,1", "Level must be at least 2")]
    [InlineData("levelalg.csv", "0,1,0\n1,0.9,0\n2,0.9,1", "step 1 has the same TimeRatio")]
    [InlineData("level.csv", "1,4,0,Food,,0,0,,,,,Normal", "level has no row 2")]
    public void The_build_refuses_a_level_table_that_would_play_wrongly(string table, string rows, string message)
    {
        foreach (var source in Directory.GetFiles(Sources, "*.csv", SearchOption.AllDirectories))
        {
            // The relative path keeps the folder layout of the sources, so the build finds the
            // tables in the copy and the sources stay unchanged.
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(Sources, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }

        var file = Path.Combine(Folder, "Tables", table);
        // The header is the first line without a leading #. It is kept, and the case's rows
        // replace all the others.
        var header = File.ReadLines(file).First(line => !line.StartsWith('#'));
        File.WriteAllText(file, $"{header}\n{rows}\n");
        var problems = new ContentBuild(Folder).Problems.Select(problem => problem.ToString()).ToList();
        // Cutting a table down to a few rows can raise further problems, such as missing levels,
        // so one problem that names both the table and the message is enough.
        Assert.Contains(problems, problem => problem.Contains(table) && problem.Contains(message));
    }

    [Fact]
    public void A_steady_player_has_time_to_spare_early_and_a_close_finish_every_tenth_level()
    {
        LoadTables();
        // Level time is multiplied by the ratio, so the smallest ratio is the hardest step.
        var hardest = ConfLevelAlg.Data.Values.Min(step => step.TimeRatio);
        for (var level = 2; level <= 100; level++)
        {
            var row = ConfLevel.Data[level];
            var pairs = level < 30 ? row.ItemCount : level % 10 == 0 ? 144 : level % 2 == 1 ? 72 : 108;
            Assert.Equal(pairs, row.ItemCount);
            // Time given divided by time needed, where 1 means finishing on the last second. Level
            // 40 needs 144 × 2.8125 = 405 seconds, so its shortened time must lie between 425.25
            // and 506.25.
            var spare = row.LevelTime * hardest / (pairs * SteadyPace);
            if (level % 10 == 0)
            {
                Assert.InRange(spare, 1.05f, 1.25f);
            }
            else
            {
                Assert.InRange(spare, level < 10 ? 2.4f : 1.25f, 4f);
            }
        }

        OtherConfigHelper.GetOldLevelConfigLoopRange(out var loopStart, out var loopEnd);
        Assert.Equal((31, 100), (loopStart, loopEnd));
        // Themes are joined into text so that levels with the same list count once.
        Assert.InRange(ConfLevel.Data.Values.Select(row => string.Join(' ', row.Theme)).Distinct().Count(), 10, 100);
    }

    [Fact]
    public void The_first_thirteen_levels_bring_a_visitor_of_each_kind_and_the_three_special_toys()
    {
        LoadTables();
        // Row 0 holds the level of the first visit and row 1 the number of levels between visits.
        var (first, period) = (ConfLevelRole.Data[0].Level, ConfLevelRole.Data[1].Level);
        Assert.True(first + period <= 13, "an angel and then a devil visit by level 13");
        // The last digit of the visiting level repeats after at most ten visits, so twenty steps
        // are enough to show that no visit ever falls on a tenth level.
        Assert.DoesNotContain(Enumerable.Range(0, 20), step => (first + step * period) % 10 == 0);

        // Follows each level's triggers to their rules, then to the items a rule is certain to
        // give, and finally to the object names.
        var dropped = Enumerable.Range(1, 13).SelectMany(level => ConfLevel.Data[level].TriggerID)
            .Select(trigger => ConfTriggerRule.Data[trigger.Id])
            .SelectMany(rule => rule.CertItems).Select(item => ConfObject.Get(item.Id)?.Name).ToHashSet();
        Assert.Superset(dropped, new HashSet<string?> { "sand_glass", "flash", "coin" });
    }
}
