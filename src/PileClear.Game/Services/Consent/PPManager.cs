using System.Collections;

namespace PileClear.Game.Services.Consent;

// STUB
public static class PPManager
{
    public static IEnumerator WaitCheckPrivacyPolicy()
    {
        yield break;
    }
}
