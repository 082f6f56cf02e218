using Newtonsoft.Json;

namespace PileClear.Content.Texts;

/// <summary>The game's texts in one language, by key.</summary>
public sealed class TextSource
{
    /// <summary>Where the compiled texts are packed.</summary>
    public const string Path = "Prefab/Locale/Texts";

    public const string English = "en";
    public const string Arabic = "ar";

    private readonly Dictionary<string, string> _texts;

    /// <summary>Takes one language from the compiled texts; English when they lack it.</summary>
    public TextSource(string json, string language)
    {
        var languages = JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(json) ?? [];
        Language = languages.ContainsKey(language) ? language : English;
        _texts = languages[Language];
    }

    public string Language { get; }

    public bool IsRightToLeft => Language == Arabic;

    public string? Find(string key) => _texts.GetValueOrDefault(key);
}
