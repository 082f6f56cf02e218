using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace PileClear.Engine.Text;

/// <summary>How heavy letters are. A bold tag steps up by one.</summary>
public enum FontWeight
{
    Plain = 500,
    Heavy = 800,
    Black = 900,
}

/// <summary>
/// Finds the typefaces among those that the game's folder carries, then among those installed. Whatever they lack
/// comes from the system's own fallback.
/// </summary>
internal sealed class Fonts : FontMapper
{
    public const string Latin = "latin";
    public const string Arabic = "arabic";

    /// <summary>
    /// Set this environment variable to 1 to see the game as a machine without its typeface shows it.
    /// </summary>
    private const string FallbackSwitch = "PILE_CLEAR_SYSTEM_FONT";

    private const string Preferred = "M PLUS 2";

    private static readonly string[] SystemFamilies =
        ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"];
    private static readonly string[] ArabicFamilies = ["Noto Kufi Arabic", "Noto Sans Arabic", "Segoe UI", "Geeza Pro"];

    /// <summary>Where a folder made for handing out keeps its typefaces, which few systems have installed.</summary>
    private static readonly string CarriedFolder = Path.Combine(AppContext.BaseDirectory, "Fonts");

    // Sorted here rather than by a pattern of names, whose wildcards not every file system reads alike.
    private static readonly Lazy<SKTypeface[]> Carried = new(static () => Directory.Exists(CarriedFolder)
        ?
        [
            .. Directory.EnumerateFiles(CarriedFolder)
                .Where(static path => Path.GetExtension(path).ToLowerInvariant() is ".otf" or ".ttf")
                .Select(static path => SKTypeface.FromFile(path)).OfType<SKTypeface>(),
        ]
        : []);

    // Text is laid out on any thread.
    private readonly ConcurrentDictionary<(string Script, int Weight), SKTypeface> _found = [];

    private Fonts() => FontFallback.CharacterMatcher = new FallbackFonts();

    public static Fonts Installed { get; } = new();

    public static bool IsArabic(int codePoint) =>
        codePoint is (>= 0x600 and <= 0x6ff) or (>= 0x750 and <= 0x8ff) or (>= 0xfb50 and <= 0xfdff)
            or (>= 0xfe70 and <= 0xfefc);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        _found.GetOrAdd((style.FontFamily, style.FontWeight), static key => Find(key.Script, key.Weight));

    private static SKTypeface Find(string script, int weight)
    {
        string[] families = script == Arabic ? ArabicFamilies
            : Environment.GetEnvironmentVariable(FallbackSwitch) == "1" ? SystemFamilies
            : [Preferred, .. SystemFamilies];
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

        // Asked for a family that it lacks, a system may answer with any other.
        return families
                .Select(family =>
                    (family, typeface: CarriedOf(family, weight) ?? SKFontManager.Default.MatchFamily(family, style)))
                .FirstOrDefault(match => match.typeface?.FamilyName.StartsWith(match.family) == true).typeface
            ?? SKTypeface.FromFamilyName("sans-serif", style);
    }

    private static SKTypeface? CarriedOf(string family, int weight) => Carried.Value
        .Where(typeface => typeface.FamilyName.StartsWith(family))
        .MinBy(typeface => Math.Abs(typeface.FontWeight - weight));
}
