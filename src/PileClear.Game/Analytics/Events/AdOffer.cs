namespace PileClear.Game.Analytics.Events;

/// <summary>Which offer of an advertisement an event is about; such an event ends with these four keys.</summary>
public readonly record struct AdOffer(string? ShowId, string Placement, string PlacementType, string Position)
{
    internal (string, object?)[] Pairs =>
        [("ad_show_id", ShowId), ("placement", Placement), ("placement_type", PlacementType), ("position", Position)];

    public static AdOffer Video(string? showId, string position) => new(showId, "reward01", "reward", position);

    public static AdOffer Interstitial(string? showId, string position) =>
        new(showId, "inter01", "interstitial", position);
}
