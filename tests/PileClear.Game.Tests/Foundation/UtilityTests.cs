/*
 * Covers small helpers for picking, merging, translating, colouring and device tiers. Most tests
 * call one static function and compare its result, with rows placed at the ends of the range or
 * just past them. The language test is the exception, as it has to restart the game in a language
 * before the locale manager is created.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Content.Texts;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Tests.Foundation;

public sealed class UtilityTests : BareStageTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void A_pick_without_repetition_splits_the_list(int count)
    {
        List<int> source = [.. Enumerable.Range(0, 10)], picked = [];
        CollectUtil.RandomNoRepeatElement3(source, count, picked, out var rest);
        Assert.Equal(count, picked.Count);
        // Picked and left-over items together, once sorted, must equal the source, so no item is
        // lost or taken twice.
        Assert.Equal(Enumerable.Range(0, 10), picked.Concat(rest).Order());
        Assert.Throws<ArgumentException>(() => CollectUtil.RandomNoRepeatElement2(source, 11, picked));
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights()
    {
        ConfigIdCount[] pool = [new(1, 0), new(2, 1), new(3, 3), new(4, 0)];
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => CollectUtil.RandomPick(pool)).ToDictionary();
        Assert.Equal([2, 3], drawn.Keys.Order());
        // Item 2 has weight 1 of a total of 4, so about 1000 of 4000 draws are expected. The
        // margin of 100 is more than three standard deviations, which makes a chance failure rare.
        Assert.InRange(drawn[2], 900, 1100);
    }

    /// <summary>
    /// The first character serves as the time. At time 3 both lists have a message, and 3b from the
    /// second list goes before 3a.
    /// </summary>
    [Fact]
    public void Merged_messages_of_one_time_take_the_second_list_first() => Assert.Equal(
        ["1a", "2b", "3b", "3a"], CollectUtil.CombineMessageList<string>(["1a", "3a"], ["2b", "3b"], text => text[0]));

    /// <summary>
    /// French stands for a language without texts of its own and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en", "Level 3", false)]
    [InlineData("ar", "المستوى 3", true)]
    [InlineData("fr", "Level 3", false)]
    public void Texts_come_in_the_players_language_and_in_logical_order(string language, string text, bool isRtl)
    {
        Restart(language);
        LocaleManager.Create();
        Assert.Equal((text, isRtl), (LocaleManager.Translate(TextKey.LevelLabel, 3), LocaleManager.IsRightToLeft));
    }

    /// <summary>
    /// The search goes from left to right and stops at the first part it cannot find: without the
    /// first part, nothing is coloured even though "join" is there.
    /// </summary>
    [Theory]
    [InlineData("ask", "join", "<color=#0f0>ask</color> or <color=#0f0>join</color>")]
    [InlineData("ask", "nil", "<color=#0f0>ask</color> or join")]
    [InlineData("nil", "join", "ask or join")]
    public void Colouring_goes_as_far_as_the_parts_are_found(string first, string second, string expected) =>
        Assert.Equal(expected, LanguageTextUtil.FormatColorStr("ask or join", first, second, "#0f0"));

    /// <summary>
    /// The middle tier takes 1080 down to 720, but 720 only to 640 and not to 480 as the same ratio
    /// would give. A width of 600 is left alone even on the low tier.
    /// </summary>
    [Theory]
    [InlineData(DeviceLevel.Height, 1080, 1080)]
    [InlineData(DeviceLevel.Mid, 1080, 720)]
    [InlineData(DeviceLevel.Mid, 720, 640)]
    [InlineData(DeviceLevel.Low, 600, 600)]
    public void Lower_tiers_draw_fewer_pixels(DeviceLevel level, int width, int drawn) =>
        Assert.Equal(drawn, width * GraphicsTier.Of(level).ResolutionScale(width), 0.01f);

    /// <summary>
    /// Native tiers 0 and 1 share the low level, and a number above 3 counts as the highest.
    /// </summary>
    [Theory]
    [InlineData(0, DeviceLevel.Low)]
    [InlineData(1, DeviceLevel.Low)]
    [InlineData(2, DeviceLevel.Mid)]
    [InlineData(3, DeviceLevel.Height)]
    [InlineData(9, DeviceLevel.Height)]
    public void The_native_tier_gives_the_device_level(int native, DeviceLevel level) =>
        Assert.Equal(level, DeviceDefine.DeviceAndroid.ToLevel(native));
}
