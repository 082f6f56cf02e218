/*
 * Looks up the overlay's wording by key, in Arabic when the application's language is exactly "ar"
 * and in English otherwise. The language is read at each call, so text that has already been
 * handed out does not change with it.
 */
namespace PileClear.Device.Overlay;

/// <summary>The overlay's own wording, in the system's language.</summary>
internal static class OverlayTexts
{
    private static readonly Dictionary<string, (string English, string Arabic)> Texts = new()
    {
        ["ad"] = ("Advertisement", "إعلان"),
        ["ad_tag"] = ("Ad", "إعلان"),
        ["placeholder"] = ("Placeholder: no real advertisement is shown on this computer", "عنصر نائب: لا تُعرض إعلانات حقيقية على هذا الحاسوب"),
        ["banner"] = ("Ad placeholder", "مكان الإعلان"),
        ["open"] = ("Open", "افتح"),
        ["reward_in"] = ("Reward in {0}", "المكافأة بعد {0}"),
        ["close_in"] = ("Close in {0}", "الإغلاق بعد {0}"),
        ["rewarded"] = ("Reward earned!", "حصلت على المكافأة!"),
        ["video"] = ("Video placeholder", "فيديو نائب"),
        ["consent"] = ("Your privacy", "خصوصيتك"),
        ["feedback"] = ("Contact us", "تواصل معنا"),
        ["feedback_hint"] = ("Tell us what happened…", "أخبرنا بما حدث…"),
        ["send"] = ("Send", "إرسال"),
        ["saved"] = ("Saved in the outbox on this computer. Thank you!", "حُفظت في صندوق الصادر على هذا الحاسوب. شكرًا لك!"),
        ["not_saved"] = ("It could not be saved. Please try again.", "تعذّر الحفظ. حاول مرة أخرى."),
    };

    public static bool IsArabic => Application.Language == "ar";

    /// <summary>
    /// An unknown key throws KeyNotFoundException, so each key used by a caller needs an entry in
    /// both languages above.
    /// </summary>
    public static string Get(string key) => IsArabic ? Texts[key].Arabic : Texts[key].English;

    /// <summary>
    /// Puts the argument where {0} stands: in English, "reward_in" with 5 gives "Reward in 5".
    /// </summary>
    public static string Get(string key, object argument) => string.Format(Get(key), argument);
}
