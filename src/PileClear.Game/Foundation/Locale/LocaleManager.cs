using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Locale;

/// <summary>Looks texts up by <see cref="TextKey"/>. They come in logical order; the text renderer reorders.</summary>
public static class LocaleManager
{
    private static TextSource _source = null!;

    /// <summary>The two-letter code of the language in use.</summary>
    public static string Language => _source.Language;

    public static bool IsRightToLeft => _source.IsRightToLeft;

    public static void Create() => _source = Assets.Load<TextSource>(TextSource.Path)!;

    /// <summary>The text of a key. An unknown key is logged and shown as it is.</summary>
    public static string Translate(string key)
    {
        var text = _source.Find(key);
        if (text is null)
        {
            Log.Error($"[Locale] There is no text {key}");
        }

        return text ?? key;
    }

    public static string Translate(string key, params ReadOnlySpan<object?> args) =>
        string.Format(Translate(key), args);

    /// <summary>The text of a key, with each written "\n" turned into a line break.</summary>
    public static string TranslateReplaceLine(string key) => Translate(key).Replace(@"\n", "\n");
}
