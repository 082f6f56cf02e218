/*
 * Checks the fixed facts of goods and boosters, the record of unlocks already shown, and the
 * levels that have a tip on the booster choice. The managers are made with Create before their
 * Instance is used, while the lookups in GameItemTypeEx are static and need no such step.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Boosters;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Tests.Level;

public sealed class ItemFactsTests : LevelRulesTest
{
    /// <summary>
    /// The price is for the whole count, so three magnets cost 190 together. A good without a price
    /// or an unlock level answers -1, and one without a word or an icon answers "none" rather than
    /// null.
    /// </summary>
    [Theory]
    [InlineData(PropsType.Magnet, 3, 190, 10, "magnet", "icon_booster_magnet")]
    [InlineData(PropsType.Clock, 3, 290, 13, "clock", "icon_booster_clock")]
    [InlineData(PropsType.Hint, 2, 60, 4, "hint", "icon_prop_hint")]
    [InlineData(PropsType.Freeze, 1, 30, 7, "frozen", "icon_prop_ice")]
    [InlineData(PropsType.Coin, 1, -1, -1, "coin", "icon_coins")]
    [InlineData(PropsType.Buff, 3, -1, -1, "lives", "icon_heart_2")]
    [InlineData(PropsType.NoAds, 1, -1, -1, "none", "none")]
    [InlineData(PropsType.Balloon, 1, -1, -1, "none", "none")]
    public void Each_good_has_its_price_unlock_level_word_and_icon(
        PropsType kind, int count, int price, int unlock, string word, string icon)
    {
        Assert.Equal((price, unlock), (GameItemTypeEx.GetItemCoinPrice(kind, count), GameItemTypeEx.GetItemUnlockLevel(kind)));
        Assert.Equal((word, icon), (GameItemTypeEx.GetPropsTypeStr(kind), GameItemTypeEx.GetPropsIconName(kind)));
    }

    [Fact]
    public void An_unlock_is_marked_once_and_a_fresh_record_knows_none()
    {
        PropsDataManager.Create();
        Assert.False(PropsDataManager.Instance.HasPropUnlockAnimPlayed(PropsType.Magnet));
        PropsDataManager.Instance.MarkUnlockPropAnimPlayed(PropsType.Magnet);
        // The second mark must neither throw nor add a second key.
        PropsDataManager.Instance.MarkUnlockPropAnimPlayed(PropsType.Magnet);
        Assert.Equal([PropsType.Magnet], Life.HasPropsUnlock.Keys);
        Assert.Equal(PropsType.Clock, GameItemTypeEx.GetConf(PropsType.Clock)?.Type);
        // A kind without a configuration row gives null, so callers have to check the result.
        Assert.Null(GameItemTypeEx.GetConf(PropsType.Balloon));
    }

    [Fact]
    public void The_booster_choice_has_tips_for_levels_2_to_9_only()
    {
        PileClear.Game.Foundation.Locale.LocaleManager.Create();
        LevelBoosterDataManager.Create();
        Assert.Equal(
            [false, true, true, false],
            new[] { 1, 2, 9, 10 }.Select(LevelBoosterDataManager.ShouldShowGuide));
        Assert.Contains("3", LevelBoosterDataManager.Instance.GetGuideString(7));
        Assert.Equal("icon_mark_house1", LevelBoosterDataManager.GetGuideIconName(5));
        // Outside its levels the text lookup throws instead of returning an empty string, so
        // ShouldShowGuide has to be asked first.
        Assert.Throws<KeyNotFoundException>(() => LevelBoosterDataManager.Instance.GetGuideString(10));
    }
}
