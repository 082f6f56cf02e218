/*
 * Feeds saves in old or partial JSON shapes through LoadSave and checks the values that come out.
 * The first test encodes the loaded save again and looks up one path in the result, so a single
 * method covers many fields. The other tests call a static upgrade step after loading, because
 * each step works on the store that LoadSave has just filled. The JSON is written loosely, with
 * bare names and single quotes, which the parser accepts.
 */
using Newtonsoft.Json.Linq;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Foundation;

public sealed class OldSaveTests : BareStageTest
{
    /// <summary>
    /// Several rows sit on either side of a condition. A LevelTotalTime of 7200 at version 10 ends
    /// as a LevelRemainTime of 1800, while 7199, or 7200 at version 12, stays as it was. A null
    /// section and an empty one also differ: UserHp null gives 5 HP, but an empty object gives 0.
    /// </summary>
    [Theory]
    [InlineData("{Version:1,GameLife:{LastFinishedLevel:9}}", "GameLife.LastFinishedLevel", "10")]
    [InlineData("{Version:1,GameLife:{LastFinishedLevel:9}}", "Pass.Version", "1")]
    [InlineData("{Version:2,GameLife:{LastFinishedLevel:9}}", "Pass.Version", "2")]
    [InlineData("{Version:6,GameLife:{LastFinishedLevel:20}}", "Pass.Version", "2")]
    [InlineData("{GameLife:{LastFinishedLevel:9}}", "GameLife.LastFinishedLevel", "9")]
    [InlineData("{Version:3,UserTeam:{Uid:''}}", "UserTeam.IsOldTamidUser", "true")]
    [InlineData("{Version:4,UserTeam:{Uid:'u'}}", "UserTeam.IsOldTamidUser", "false")]
    [InlineData("{Version:7,InGamePlaying:{HasPropsUnlock:{Hint:true}}}", "GameLife.HasPropsUnlock", "{Hint:true}")]
    [InlineData("{Version:7}", "InGamePlaying.HasPropsUnlock", "null")]
    [InlineData("{Version:8,Pk:{Reward8:{Level:8,Reward:[]}}}", "Pk.PkRewardDict", "{8:{Level:8,Reward:[]}}")]
    [InlineData("{Version:10,InGamePlaying:{LevelTotalTime:7200}}", "InGamePlaying.LevelRemainTime", "1800.0")]
    [InlineData("{Version:10,InGamePlaying:{LevelTotalTime:7199}}", "InGamePlaying.LevelTotalTime", "7199.0")]
    [InlineData("{Version:12,InGamePlaying:{LevelTotalTime:7200}}", "InGamePlaying.LevelTotalTime", "7200.0")]
    [InlineData("{Version:2,GameLife:{UserCoin:123},Pk:{TotalWinCount:4}}", "GameLife.UserCoin", "123")]
    [InlineData("{Version:4,GameLife:{UserCoin:123},Pk:{TotalWinCount:4}}", "Pk.TotalWinCount", "4")]
    [InlineData("{Version:9,GameLife:{UserCoin:123},Pk:{TotalWinCount:4}}", "GameLife.UserCoin", "123")]
    [InlineData("{UserHp:null}", "UserHp.HP", "5")]
    [InlineData("{UserHp:{}}", "UserHp.HP", "0")]
    [InlineData("{GameLife:{GoodsHint:0,Unknown:1}}", "GameLife.GoodsClock", "3")]
    [InlineData("{GameLife:{Recent5LevelHistory:null}}", "GameLife.Recent5LevelHistory.Records[4].R", "1.0")]
    [InlineData("{GameLife:{Recent5LevelHistory:{Records:[]}}}", "GameLife.Recent5LevelHistory.Records[4].R", "1.0")]
    [InlineData("{Pk:{PkRewardDict:null}}", "Pk.PkRewardDict", "{}")]
    [InlineData("{Shop:{}}", "Shop.LimitGoods", "[]")]
    [InlineData("{LocalMailStat:{}}", "LocalMailStat.MailStat", "{}")]
    public void An_old_or_incomplete_save_is_brought_up_to_date(string save, string field, string expected)
    {
        // A JSON null is still found as a token, so the row that expects null also needs the
        // property to be written; a property left out would make SelectToken return null and the
        // next line throw.
        var loaded = JObject.Parse(StoreSerializer.Encode(LoadSave(save)));
        Assert.Equal(JToken.Parse(expected).ToString(), loaded.SelectToken(field)!.ToString());
    }

    [Theory]
    [InlineData("{Common:{}}")]
    [InlineData("{Common:{InstallVersion:'beta'}}")]
    public void A_save_without_a_usable_install_version_takes_the_running_one(string save)
    {
        // The save has to be in place before EnvDataManager is created, since the test checks what
        // Create makes of a missing or unparsable InstallVersion.
        LoadSave(save);
        EnvDataManager.Create();
        Assert.Equal(Application.Version, EnvDataManager.Instance.InstallVersion.ToString());
        Assert.True(EnvDataManager.Instance.InstallVersion > new Version(1, 21, 0));
    }

    [Theory]
    [InlineData("['duck','gone','drum']", new[] { 1, 2 })]
    [InlineData("null", new int[0])]
    public void A_level_kept_as_names_is_upgraded_once(string liveNames, int[] ids)
    {
        // The name 'gone' is unknown to the lookup below, so it drops out of the live ids, yet it
        // still counts in LevelTotalCount, which is 4 for the four initial names.
        var level = LoadSave(
            $"{{InGamePlaying:{{InitGameObjNameList:['duck','gone','drum','kite'],LiveGameObjNameList:{liveNames}}}}}")
            .InGamePlaying;
        Upgrade();
        Assert.Equal(4, level.LevelTotalCount);
        Assert.Equal(ids, level.LiveObjIdList);
        Assert.Equal(ids.Select(_ => 1), level.LiveObjCountList);

        // A changed id list shows whether the second call converts again: if it did, the names
        // would bring back 1 and 2 in place of 7.
        level.LiveObjIdList = [7];
        Upgrade();
        Assert.Equal([7], level.LiveObjIdList);

        // The lookup gives each known name its position in the array, so duck is 1 and drum is 2.
        static void Upgrade() => InGamePlayingDataUpgradeLogic.DoUpgradeIfNeed(names =>
            new[] { "", "duck", "drum" }.Index().Where(kind => names.Contains(kind.Item)).Select(kind => kind.Index));
    }

    /// <summary>
    /// The limit is inclusive: in round 2, 90 seconds are mended and 91 are not, and in round 1
    /// nothing is. The last finished level is 2, so the time given back is that of level 3.
    /// </summary>
    [Theory]
    [InlineData(2, 90, true)]
    [InlineData(2, 91, false)]
    [InlineData(1, 90, false)]
    public void A_replayed_level_that_the_devil_cut_short_gets_its_time_back(int round, int seconds, bool isMended)
    {
        LoadTables();
        var level = LoadSave($$"""
            { Version: 6, GameLife: { LastFinishedLevel: 2 }, TQLevelAnl: { CurLevelRound: {{round}} },
              InGamePlaying: { Role: 2, LevelRemainTime: {{seconds}}, LiveGameObjNameList: ['duck'] } }
            """).InGamePlaying;
        Assert.Equal(isMended, DevilLevelTimePatch.FixTimeIfNeed());
        Assert.Equal(isMended ? ConfLevel.Data[3].LevelTime : seconds, level.LevelRemainTime);
    }
}
