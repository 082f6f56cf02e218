using PileClear.Game.Services.Ads;

namespace PileClear.Game.Analytics.Events;

/// <summary>An interstitial asked for or about to be shown.</summary>
public static class AdInter
{
    private static readonly AnalyticsEvent Event = new("ad_inter");

    public static void TryToShow(string position) => Event.Send("try_to_show", position);

    public static void ShowFrom(string position) => Event.Send("show_from", position);
}

/// <summary>Names the place that asked for an interstitial.</summary>
public static class AnlAdInter
{
    public static string FromToName(AdFrom from) => AdManager.IntFromToStrPosition(from);

    public static void TryToShow(AdFrom from) => AdInter.TryToShow(FromToName(from));

    public static void ShowFrom(AdFrom from) => AdInter.ShowFrom(FromToName(from));
}

/// <summary>A rewarded video asked for or about to be shown.</summary>
public static class AdVideo
{
    private static readonly AnalyticsEvent Event = new("ad_video");

    public static void TryToShow(string position) => Event.Send("try_to_show", position);

    public static void ShowPlatform(string position) => Event.Send("show_from", position);
}

/// <summary>Names the place that asked for a rewarded video.</summary>
public static class AnlAdReward
{
    public static string FromToName(AdFrom from) => AdManager.IntFromToStrPosition(from);

    public static void TryToShow(AdFrom from) => AdVideo.TryToShow(FromToName(from));

    public static void OnShowing(AdFrom from) => AdVideo.ShowPlatform(FromToName(from));
}

/// <summary>A new offer of an advertisement.</summary>
public static class AdShowTiming
{
    private static readonly AnalyticsEvent Event = new("ad_show_timing");

    public static void Show(AdOffer offer) => Event.Send(offer.Pairs);
}
