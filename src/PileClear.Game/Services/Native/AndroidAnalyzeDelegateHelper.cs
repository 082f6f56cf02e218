using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Native;

/// <summary>The ad SDK's revenue reporting, which counts impressions as those of one country.</summary>
public static class AndroidAnalyzeDelegateHelper
{
    public static void SetAdImpressionEventCountryUS() =>
        NativeBridge.Class("com.fennox.plexa.adsdk.analytcs_delegate.CustomEventHelper")
            .Call("setAdImpressionEventCountry", "us");
}
