using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>The language and the country that the system is set to, as two-letter codes.</summary>
internal sealed record SystemLocale(string Language, string Country)
{
    /// <summary>What a system that names no locale stands for.</summary>
    private static readonly SystemLocale Plain = new("en", "US");

    public static unsafe SystemLocale Read()
    {
        var count = 0;
        var preferred = SDL_GetPreferredLocales(&count);
        var (language, country) = ((string?)null, (string?)null);
        for (var i = 0; i < count; i++)
        {
            language ??= Code(preferred[i]->language);
            country ??= Code(preferred[i]->country);
        }

        SDL_free(preferred);
        return new SystemLocale(
            language?.ToLowerInvariant() ?? Plain.Language, country?.ToUpperInvariant() ?? Plain.Country);
    }

    private static unsafe string? Code(byte* text) => PtrToStringUTF8(text) is { Length: 2 } code ? code : null;
}
