/*
 * Makes show ids, each a new GUID written as 32 hex digits without hyphens.
 */
namespace PileClear.Game.Services.Ads;

// STUB
public static class VorlixAd
{

    public static void SetAdImpressionListener(Action<object>? listener) { }

    public static void GetLtv(Action<double> callback) { }

    public static string CreateAdShowId() => Guid.NewGuid().ToString("N");
}
