/*
 * Checks the opponent's timing data and the loader that turns it into a match. The packed paces
 * are read raw and measured, then the loader's parts are tried one by one: trimming, turning a
 * time into an id, choosing an id from the last result, and making names. One test runs the whole
 * of AiDataLoader.Load, working back from the returned Tb to the second pace that was mixed in.
 * Those that depend on a record or on tables must load them first, and the preset level is a
 * static value set before Load.
 */
using PileClear.Content.Paces;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Pk.Ai;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Pk;

/// <summary>The opponent's paces as packed, and how the loader chooses, blends and trims them.</summary>
public sealed class PaceTests : BareStageTest
{
    [Fact]
    public void The_packed_paces_are_equally_long_uneven_and_run_from_fast_to_slow()
    {
        var paces = Enumerable.Range(0, PaceLibrary.Count).Select(AiDataLoader.ReadPace).ToList();
        Assert.All(paces, pace => Assert.Equal(paces[0].Times.Length, pace.Times.Length));
        Assert.True(paces[0].Times.Length >= 84);
        for (var id = 0; id < paces.Count; id++)
        {
            var times = paces[id].Times;
            // A pace lasts 210 + 30 * id seconds, give or take one: 210 for id 0 and 540 for id
            // 11.
            Assert.InRange(times.Sum(), 209 + 30 * id, 211 + 30 * id);
            Assert.All(times, step => Assert.True(step > 0));

            // A person's play: some pairs come at once, some after a long look.
            var mean = times.Average();
            var spread = Math.Sqrt(times.Average(step => (step - mean) * (step - mean)));
            // Standard deviation over mean, so the measure does not depend on how slow the pace
            // is. The message counts paces from 1, while ids start at 0.
            Assert.True(spread / mean > 0.3, $"pace {id + 1} is too even");
        }

        Assert.Throws<FileNotFoundException>(() => PaceLibrary.Read(PaceLibrary.PathPrefix + 13));
    }

    [Theory]
    [InlineData(10, 6, true, new[] { 0, 1, 4, 5, 8, 9 })]
    [InlineData(10, 5, true, new[] { 0, 1, 5, 8, 9 })]
    [InlineData(12, 3, true, new[] { 0, 1, 9 })]
    [InlineData(5, 5, true, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(5, 8, false, new[] { 0, 1, 2, 3, 4 })]
    public void Trimming_keeps_the_first_two_steps_and_the_end_whole(int length, int target, bool trimmed, int[] kept)
    {
        // Each step's value is its own index, so the result shows directly which steps survived.
        // From ten to six, steps 2, 3, 6 and 7 go. A list shorter than the target is left alone
        // and gives false, but PairCount is still set.
        var data = new AiData { Times = [.. Enumerable.Range(0, length).Select(index => (float)index)] };
        Assert.Equal(trimmed, AiDataLoader.ModifyAiPairCount(ref data, target));
        Assert.Equal(kept, data.Times.Select(step => (int)step));
        Assert.Equal(kept.Length, data.PairCount);
    }

    /// <summary>
    /// Times outside the range are held to ids 0 and 11. Those between do not follow (seconds -
    /// 210) / 30: 228 gives 2 and 300 gives 4.
    /// </summary>
    [Theory]
    [InlineData(200, 0)]
    [InlineData(224, 1)]
    [InlineData(228, 2)]
    [InlineData(300, 4)]
    [InlineData(539, 11)]
    [InlineData(600, 11)]
    public void A_predicted_time_gives_the_nearest_pace(float seconds, int id) =>
        Assert.Equal(id, AiDataLoader.IdOfPredictedTime(seconds));

    /// <summary>
    /// A loss moves two ids slower, 4 to 6, and stops at 11; a win at id 0 stays there. The
    /// predicted time is again 210 + 30 * id.
    /// </summary>
    [Theory]
    [InlineData("""{"Pk":{"LastMatchAiId":0,"IsLastWin":true}}""", 0, 210)]
    [InlineData("""{"Pk":{"LastMatchAiId":10,"IsLastWin":false}}""", 11, 540)]
    [InlineData("""{"Pk":{"LastMatchAiId":4,"IsLastWin":false}}""", 6, 390)]
    [InlineData("""{"Pk":{"LastMatchAiId":-1},"GameLife":{"Recent5LevelHistory":{"Records":[]}}}""", 11, 540)]
    public void A_win_brings_a_faster_opponent_a_loss_a_slower_and_no_history_the_slowest(string save, int id, float ta)
    {
        LoadSave(save);
        // The predicate looks at the save text and not at the record, so it empties the history
        // for the one row that names an empty list and removes nothing for the others.
        StoreRoot.Inst.GameLife.Recent5LevelHistory.Records.RemoveAll(_ => save.Contains("\"Records\":[]"));
        Assert.Equal((id, ta), (AiDataLoader.GenerateAiId(out var predicted), predicted));
    }

    [Theory]
    [InlineData(5, 0, 0.0f)]
    [InlineData(8, 1, 0.2f)]
    [InlineData(8, 3, 0.25f)]
    public void An_opponent_is_a_blend_of_two_paces_trimmed_to_the_match_with_a_name_and_a_preset(
        int finished, int level, float freezeChance)
    {
        LoadSave("{\"GameLife\":{\"LastFinishedLevel\":" + finished + "}}");
        LoadTables();
        LevelWorldDataManager.Create();
        AvatarManager.Create();
        AiDataLoader.AiAbilityLevel = level;

        var data = AiDataLoader.Load(60, 3);
        // Tb is 210 + 30 * (0.8 * 3 + 0.2 * assist), solved here for assist. A Tb of 294 gives
        // 2.8, and (2.8 - 2.4) / 0.2 = 2.
        var assist = (int)MathF.Round(((data.Tb - 210) / 30 - 2.4f) / 0.2f);
        Assert.InRange(assist, 0, 10);
        Assert.NotEqual(3, assist);
        var (own, other) = (AiDataLoader.ReadPace(3).Times, AiDataLoader.ReadPace(assist).Times);
        // Trimming keeps the first and last steps here, so these two can be compared with the
        // untrimmed paces, at 0.8 of its own and 0.2 of the other.
        Assert.Equal(own[0] * 0.8f + other[0] * 0.2f, data.Times[0], 4);
        Assert.Equal(own[^1] * 0.8f + other[^1] * 0.2f, data.Times[^1], 4);
        Assert.Equal((60, 60, 3, 0f), (data.Times.Length, data.PairCount, data.Id, data.Ta));
        Assert.Equal((level, freezeChance), (data.Ability.Level, data.Ability.UseFreezeProbability));
        Assert.NotEmpty(data.Name);
        Assert.Contains(data.Avatar, AvatarManager.Instance.GetAvatarIcons());

        // With -1 for both, the loader picks the length and the pace itself.
        var chosen = AiDataLoader.Load(-1, -1);
        Assert.InRange(chosen.PairCount, 51, 84);
        Assert.Equal(chosen.PairCount, chosen.Times.Length);
    }

    [Fact]
    public void Names_come_from_the_table_as_a_numbered_player_or_as_letters()
    {
        LoadSave("{}");
        LoadTables();
        // Names are drawn at random; 400 draws make it very unlikely that either form is missing.
        var names = Enumerable.Range(0, 400).Select(_ => AiDataLoader.GenerateAiName()).ToList();
        Assert.Contains(names, name => name.StartsWith("Player", StringComparison.Ordinal)
            && int.Parse(name["Player".Length..]) is >= 1000 and <= 2000);
        Assert.Contains(names, name => name.Length is >= 3 and <= 7 && name.All(char.IsAsciiLetterLower));
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
    }
}
