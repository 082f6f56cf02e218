namespace PileClear.Game.Services.Native;

// STUB
public static class AndroidAnalyzeDelegateHelper
{

    public static void SetAdImpressionEventCountryUS() { }
}
