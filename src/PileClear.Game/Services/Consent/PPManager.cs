/*
 * Builds the consent text and waits for the policy check during start-up. WaitCheckPrivacyPolicy
 * yields that check to whatever runs the coroutine, passing it the linked text and both plain
 * document names.
 */
using System.Collections;
using PileClear.Game.Foundation.Links;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Services.Consent;

/// <summary>The start-up's wait for the player's consent.</summary>
public static class PPManager
{
    public const string PolicyKey = "PrivacyPolicy_CCPA_Accepted";


    public static IEnumerator WaitCheckPrivacyPolicy()
    {
        var content = GetFormatContent(out var privacy, out var service);
        var button = LocaleManager.Translate(TextKey.PrivacyAccept);
        yield return PrivacyPolicyManager.CheckPolicy(PolicyKey, content, button, privacy, service);
    }

    /// <summary>The consent text with the names of the two documents made into links.</summary>
    public static string GetFormatContent(out string privacy, out string service)
    {
        var content = LocaleManager.Translate(TextKey.PrivacyConsent);
        privacy = LocaleManager.Translate(TextKey.PrivacyPolicy);
        service = LocaleManager.Translate(TextKey.TermsOfService);
        // Each name is linked at its last occurrence, and the second search runs over text that
        // already holds the first link. A name that the text lacks adds no link.
        content = ReplaceLast(content, privacy, Link(JumpUtil.PolicyUrl, privacy));
        return ReplaceLast(content, service, Link(JumpUtil.TermsUrl, service));
    }

    private static string Link(string url, string name) => $"<a href='{url}'>{name}</a>";

    public static string ReplaceLast(string content, string oldValue, string newValue)
    {
        // An empty oldValue would match at the end and append newValue, so it counts as not found.
        // ReplaceLast("a b a", "a", "X") gives "a b X".
        var at = oldValue == "" ? -1 : content.LastIndexOf(oldValue, StringComparison.Ordinal);
        return at < 0 ? content : string.Concat(content.AsSpan(0, at), newValue, content.AsSpan(at + oldValue.Length));
    }
}
