/*
 * Watches level passes, interstitial counts and the player's ad value, and sends a named event
 * when one reaches a milestone. Game code calls the Handle methods; they compare the counters in
 * StoreRoot with the step tables, and the Send helpers build the event names. Events leave through
 * SendAEO, which opens and sends a GameAnalytics transaction without pairs. The ad-value path is
 * asynchronous: TryToInitLTVAnalyze installs a listener, and HandUserLtvUpgrade judges each
 * answer. One-time events are guarded by flags kept in the stored data.
 */
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Countries;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Analytics.Conversion;

/// <summary>Sends the milestones that advertising campaigns optimise for.</summary>
public static class AEOAnalyze
{
    /// <summary>
    /// LiveDays starts at 0, so days 0 to 6 make the seven days of the "7d" names.
    /// </summary>
    private const int MaxSupportDay = 6;
    private const int LastEarlyDay = 2;
    private const string SupportRegion = "US";
    private const double LtvSendThreshold = 1.5;

    /// <summary>
    /// The comparison is strict: an install of 1.21.0 itself does not qualify, one of 1.21.1 does.
    /// </summary>
    private static readonly Version LastVersionWithoutLtv = new(1, 21, 0);
    private static readonly int[] LevelStepsOfFirstWeek = [35, 38, 40, 45, 47, 50, 65, 68, 70];
    private static readonly int[] LevelSteps = [10, 20, 30];
    private static readonly int[] InterSteps = [33, 34, 35, 40, 42, 45, 55, 60, 65];

    private static CommonData Common => StoreRoot.Inst.Common;
    private static MarketData Market => StoreRoot.Inst.Market;
    private static bool IsFirstWeek => Common.LiveDays <= MaxSupportDay;
    private static bool IsFirstWeekInRegion => IsFirstWeek && CountryDataManager.GetCountryCode() == SupportRegion;

    private static bool IsLtvDue =>
        EnvDataManager.Instance.InstallVersion > LastVersionWithoutLtv && IsFirstWeekInRegion && !Common.AEOLtvSend;

    public static void HandleGameLevelStart() => Market.gameStartCount++;

    public static void HandleGameLevelPass(int level)
    {
        // Comes first because SendInRow below reads the counters that this raises.
        CountPass();
        if (Common.LiveDays == 0 && IsFirstWeekInRegion && level is >= 7 and <= 12)
        {
            SendAEO($"grt_{level}level_pass_1d");
        }

        // Campaigns count on level 20 being reported here and once more below.
        if (level == 20)
        {
            SendPassWithin(LastEarlyDay, level, SocialSdk.SearchEvent);
            SendPassWithin(MaxSupportDay, level, SocialSdk.ContentViewEvent);
        }

        // One level can match several steps: in the first week in the region, level 70 sends the
        // events for 35 and 70 here, and the one for 10 on the next line.
        SendMultiples(level, IsFirstWeekInRegion ? LevelStepsOfFirstWeek : [], step => $"grt_finish_{step}level_each_7d");
        SendMultiples(level, LevelSteps, step => $"grt_finish_{step}level_each");
        // Three days played by day index 2 means that none of the first three was skipped.
        if (Common is { PlayDays: 3, LiveDays: 2 })
        {
            SendInRow(1, ref Market.inrow1Send);
            SendInRow(2, ref Market.inrow2Send);
            SendInRow(3, ref Market.inrow3Send);
        }

        if (level is 10 or 20 or 30 or 40)
        {
            SendPassWithin(LastEarlyDay, level);
        }

        if (level is 20 or 30 or 40 or 80)
        {
            SendPassWithin(MaxSupportDay, level);
        }
    }

    public static void HandleInterShow() => SendMultiples(
        Common.InterShowCount, IsFirstWeekInRegion ? InterSteps : [], step => $"grt_show_{step}inter_each_7d");

    public static void HandleAdSdkWillInit() => AndroidAnalyzeDelegateHelper.SetAdImpressionEventCountryUS();

    public static void TryToInitLTVAnalyze()
    {
        if (IsLtvDue)
        {
            // Each ad impression asks for the value again, and the answer comes to
            // HandUserLtvUpgrade.
            VorlixAd.Get().SetAdImpressionListener(_ => VorlixAd.Get().GetLtv(HandUserLtvUpgrade));
        }
    }

    public static void HandUserLtvUpgrade(double value)
    {
        // Checked again because the answer comes by callback: the first week may have ended, or an
        // earlier answer may already have sent the event.
        if (IsLtvDue && value >= LtvSendThreshold)
        {
            SendAEO("grt_ltv7_top15_us");
            Common.AEOLtvSend = true;
            VorlixAd.Get().SetAdImpressionListener(null);
        }
    }

    /// <summary>
    /// Goes to all destinations unless a mask is given. GameAnalytics must have been initialised,
    /// or opening the transaction throws.
    /// </summary>
    public static void SendAEO(string name, AnalyticsPlatform mask = AnalyticsPlatform.All) =>
        GameAnalytics.Send(GameAnalytics.BeginTransaction(name), mask);

    private static void CountPass()
    {
        // Passes are counted separately for the first three days of play; later days leave the
        // counters alone.
        switch (Common.PlayDays)
        {
            case 1: Market.passCountActive0++; break;
            case 2: Market.passCountActive1++; break;
            case 3: Market.passCountActive2++; break;
        }
    }

    private static void SendPassWithin(int lastDay, int level, string? socialEvent = null)
    {
        if (Common.LiveDays > lastDay)
        {
            return;
        }

        // The name counts days from 1: a lastDay of 2 admits LiveDays 0 to 2 and gives "3d".
        SendAEO($"grt_{level}level_pass_{lastDay + 1}d");
        if (socialEvent is not null)
        {
            SendAEO(socialEvent, AnalyticsPlatform.Social);
        }
    }

    private static void SendMultiples(int count, int[] steps, Func<int, string> name)
    {
        // Zero is a multiple of every step, so a count of 0 would send them all; callers need a
        // count of at least 1.
        foreach (var step in steps.Where(step => count % step == 0))
        {
            SendAEO(name(step));
        }
    }

    private static void SendInRow(int levels, ref bool sent)
    {
        // The weakest day decides: passes of 4, 2 and 3 send the events for one and two levels but
        // not for three. The flag is passed by reference so that setting it below updates the
        // stored field.
        if (!sent && Math.Min(Market.passCountActive0, Math.Min(Market.passCountActive1, Market.passCountActive2)) >= levels)
        {
            SendAEO($"grt_finish_{levels}level_inrow_3d");
            sent = true;
        }
    }
}
