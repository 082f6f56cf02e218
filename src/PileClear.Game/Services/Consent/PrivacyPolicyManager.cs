namespace PileClear.Game.Services.Consent;

// STUB
public static class PrivacyPolicyManager
{
    public static void DoPreCheckCountry()
    {
    }
}
