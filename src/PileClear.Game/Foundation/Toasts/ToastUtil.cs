/*
 * Passes short texts to the effect manager; the fixed notices translate their key at each call and
 * then go through Toast.
 */
using PileClear.Content.Texts;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Foundation.Toasts;

/// <summary>Shows a short floating text.</summary>
public static class ToastUtil
{
    /// <summary>
    /// Nothing is translated here, so a caller passes finished text, not a key.
    /// </summary>
    public static void Toast(string str) => EffectManager.Instance.ToastText(str);

    public static void ToastAdFail() => Toast(LocaleManager.Translate(TextKey.AdFailed));

    public static void ToastNetworkError() => Toast(LocaleManager.Translate(TextKey.NetworkError));

    public static void ToastTeamClosed() => Toast(LocaleManager.Translate(TextKey.TeamClosed));
}
