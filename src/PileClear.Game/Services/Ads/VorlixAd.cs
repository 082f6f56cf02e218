namespace PileClear.Game.Services.Ads;

// STUB
public static class VorlixAd
{

    public static void SetAdImpressionListener(Action<object>? listener) { }

    public static void GetLtv(Action<double> callback) { }

    // STUB: an id that ties together the events of one offer of an advertisement.
    public static string CreateAdShowId() => Rng.NewGuid().ToString("N");
}
