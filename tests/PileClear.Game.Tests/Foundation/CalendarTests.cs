/*
 * Checks the game's handling of dates: conversion to and from Unix time, the texts of countdowns,
 * the time left until midnight and the start of a new day. The fake clock of BareStageTest is
 * moved by hand, so midnight and whole days are reached at once.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Tests.Foundation;

public sealed class CalendarTests : BareStageTest
{
    [Theory]
    [InlineData("2027-01-05T10:00Z", "2027-01-05T11:00")]
    [InlineData("2027-07-05T10:00Z", "2027-07-05T12:00")]
    public void Unix_times_use_the_offset_of_their_own_instant(string instant, string local)
    {
        // A zone one hour ahead of UTC, and two from 28 March to 28 October. The clock stays in
        // January, so the July row gives 12:00 only if the offset is taken from the instant and
        // not from now.
        Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 3, 28),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 28)),
        ]));
        var seconds = DateTimeOffset.Parse(instant).ToUnixTimeSeconds();
        Assert.Equal(DateTime.Parse(local), DateTimeExtension.ConvertToDateTime(seconds));
        Assert.Equal(seconds * 1000, DateTime.Parse(local).TimestampMs());
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second. Only the offer text turns to days;
    /// the other two go on to 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "59", "0m59s", "59s")]
    [InlineData(61, "1:01", "1m1s", "1m 1s")]
    [InlineData(3599, "59:59", "59m59s", "59m 59s")]
    [InlineData(3725, "1:02:05", "1h2m", "1h 2m")]
    [InlineData(90061, "25:01:01", "1d1h", "25h 1m")]
    public void Countdowns_change_their_units(int seconds, string clock, string offer, string chat)
    {
        Assert.Equal(clock, TimeTextUtil.CastSpecialPackText(seconds));
        Assert.Equal(offer, TimeTextUtil.CastLevelOfferTimeText(seconds));
        Assert.Equal(chat, TimeTextUtil.CastChatAskLivesCdTime(seconds));
    }

    [Fact]
    public void The_rest_of_the_day_runs_out_at_midnight()
    {
        // The clock starts at 10:00, so this brings it to 23:59:30.
        Calendar.Advance(TimeSpan.FromHours(14) - TimeSpan.FromSeconds(30));
        Assert.Equal("00:00:30", DateTimeExtension.GetTodayRemainTimeStr(hasSecond: true));
        Calendar.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal("00:00", DateTimeExtension.GetTodayRemainTimeStr(hasSecond: false));
    }

    [Fact]
    public void Each_new_day_is_announced_once_before_the_free_revive_returns()
    {
        var root = LoadSave("{}");
        var heard = new List<(int Passed, bool ReviveUsed)>();
        // Notes the flag at the moment of the announcement, which shows whether it had been reset
        // by then.
        Action<int> listener = passed => heard.Add((passed, root.GameLife.FreeReviveUsed));
        Messager.Add(MessageCmd.OnCrossDay, listener);

        Assert.Equal((true, 0, 1, 0), LaunchAfter(days: 0));
        Assert.Equal((false, 0, 1, 1), LaunchAfter(days: 0));
        root.GameLife.FreeReviveUsed = true;
        // The listener still hears the flag as true here, and by the next announcement it is
        // false. A second launch on one day only raises the count of opens, and a clock set back
        // by a day also counts as a new day.
        Assert.Equal((false, 3, 4, 0), LaunchAfter(days: 3));
        Assert.Equal((false, 2, 3, 0), LaunchAfter(days: -1));

        Messager.Remove(MessageCmd.OnCrossDay, listener);
        Assert.Equal([(1, false), (3, true), (-1, false)], heard);
    }

    private (bool IsFirst, int LiveDays, int PlayDays, int Opens) LaunchAfter(int days)
    {
        // AdjustTime can also go back, which Advance refuses.
        Calendar.AdjustTime(Calendar.GetUtcNow().AddDays(days));
        EnvDataManager.Create();
        EnvDataManager.Instance.CheckCrossDay();
        var common = StoreRoot.Inst.Common;
        return (EnvDataManager.Instance.IsFirstSession, common.LiveDays, common.PlayDays, common.TodayOpenGameCount);
    }
}
