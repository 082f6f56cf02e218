/*
 * Builds a round badge as SVG text for each country code, and a lettered one for codes without a
 * flag. The flags are put together once, when the class is first used: small helpers give markup
 * for bands, stripes and stars on a square of 128 by 128, and Round cuts it to a disc and adds the
 * gloss and the rim. Entries hands the finished texts to the sprite library, which parses each
 * when its sprite is first wanted. Lettered makes its badge afresh on every call.
 */
namespace PileClear.Content.Sprites.Team;

/// <summary>
/// The round flags beside players on the leaderboard, named by the country's code in lower case, each simplified to
/// what still reads at badge size; "un" stands for a region that has none.
/// </summary>
internal static class CountryFlags
{
    /// <summary>
    /// The stroke is centred on the radius of Round's clip disc and covers 56 to 64 from the
    /// middle, so it hides the cut edge of the art and just reaches the side of the picture. As a
    /// constant it is ready while Drawn is being filled.
    /// </summary>
    private const string Rim = """<circle cx="64" cy="64" r="60" fill="none" stroke="#ffffff" stroke-width="8"/>""";

    /// <summary>
    /// The codes become sprite names, which the library shares among all its atlases, so a code
    /// equal to another sprite's name makes the library's dictionary throw. Within a flag later
    /// shapes cover earlier ones, so the ground comes first. "th" stacks three rectangles, red over
    /// the whole height, pale from 22 to 106 and blue from 43 to 85, which leaves bands of 22, 21,
    /// 42, 21 and 22.
    /// </summary>
    private static readonly Dictionary<string, string> Drawn = new()
    {
        ["jp"] = Round("""<rect width="128" height="128" fill="#ffffff"/><circle cx="64" cy="64" r="26" fill="#d7263d"/>"""),
        ["de"] = Round(Bands("#1b1b1b", "#dd2b2b", "#ffce2e")),
        ["eg"] = Round(Bands("#ce1126", "#ffffff", "#1b1b1b") + """<circle cx="64" cy="64" r="9" fill="#c09300"/>"""),
        ["fr"] = Round(Stripes("#1f4fa8", "#ffffff", "#e1283c")),
        ["it"] = Round(Stripes("#1f9a48", "#ffffff", "#d6283a")),
        ["in"] = Round(Bands("#ff9933", "#ffffff", "#138808") + """<circle cx="64" cy="64" r="11" fill="none" stroke="#1f3a93" stroke-width="4"/>"""),
        ["us"] = Round("""
            <rect width="128" height="128" fill="#ffffff"/>
            <path d="M0 0H128V14H0ZM0 28H128V42H0ZM0 56H128V70H0ZM0 84H128V98H0ZM0 112H128V128H0Z" fill="#c8102e"/>
            <rect width="62" height="62" fill="#1f3a7a"/>
            <path d="M14 16h6v6h-6zM30 16h6v6h-6zM46 16h6v6h-6zM22 30h6v6h-6zM38 30h6v6h-6zM14 44h6v6h-6zM30 44h6v6h-6zM46 44h6v6h-6z" fill="#ffffff"/>
            """),
        ["br"] = Round("""<rect width="128" height="128" fill="#1f9a48"/><path d="M64 18L116 64L64 110L12 64Z" fill="#ffd82e"/><circle cx="64" cy="64" r="22" fill="#1f3a93"/>"""),
        ["nl"] = Round(Bands("#ae1c28", "#ffffff", "#21468b")),
        ["id"] = Round("<rect width=\"128\" height=\"64\" fill=\"#ce1126\"/><rect y=\"64\" width=\"128\" height=\"64\" fill=\"#ffffff\"/>"),
        ["pl"] = Round("<rect width=\"128\" height=\"64\" fill=\"#ffffff\"/><rect y=\"64\" width=\"128\" height=\"64\" fill=\"#dc143c\"/>"),
        ["ng"] = Round(Stripes("#008751", "#ffffff", "#008751")),
        ["th"] = Round("<rect width=\"128\" height=\"128\" fill=\"#a51931\"/><rect y=\"22\" width=\"128\" height=\"84\" fill=\"#f4f5f8\"/><rect y=\"43\" width=\"128\" height=\"42\" fill=\"#2d2a4a\"/>"),
        ["ca"] = Round(Stripes("#d52b1e", "#ffffff", "#d52b1e") + "<path d=\"M64 40L70 56L80 52L76 70L86 72L64 90L42 72L52 70L48 52L58 56Z\" fill=\"#d52b1e\"/>"),
        ["kr"] = Round("""
            <rect width="128" height="128" fill="#ffffff"/>
            <circle cx="64" cy="64" r="24" fill="#0047a0"/>
            <path d="M40 64A24 24 0 0 1 88 64A12 12 0 0 1 64 64A12 12 0 0 0 40 64Z" fill="#cd2e3a"/>
            """ + Trigrams()),
        ["gb"] = Round("""
            <rect width="128" height="128" fill="#1f3a7a"/>
            <path d="M0 0L128 128M128 0L0 128" stroke="#ffffff" stroke-width="26"/>
            <path d="M0 0L128 128M128 0L0 128" stroke="#c8102e" stroke-width="9"/>
            <path d="M64 0V128M0 64H128" stroke="#ffffff" stroke-width="36"/>
            <path d="M64 0V128M0 64H128" stroke="#c8102e" stroke-width="20"/>
            """),
        ["cn"] = Round("""<rect width="128" height="128" fill="#de2910"/>""" + Star(44, 50, 20, "#ffde00")
            + Star(72, 28, 7, "#ffde00") + Star(84, 42, 7, "#ffde00") + Star(84, 60, 7, "#ffde00") + Star(72, 74, 7, "#ffde00")),
        ["es"] = Round("""
            <rect width="128" height="128" fill="#c60b1e"/>
            <rect y="32" width="128" height="64" fill="#ffc400"/>
            <rect x="30" y="50" width="22" height="28" rx="6" fill="#c60b1e" stroke="#ad8a00" stroke-width="3"/>
            """),
        ["mx"] = Round(Stripes("#006847", "#ffffff", "#ce1126") + """
            <path d="M50 74Q64 86 78 74" fill="none" stroke="#006847" stroke-width="5" stroke-linecap="round"/>
            <ellipse cx="64" cy="60" rx="11" ry="13" fill="#8c5a2b"/>
            <circle cx="60" cy="50" r="5" fill="#8c5a2b"/>
            """),
        ["au"] = Round("""
            <rect width="128" height="128" fill="#00247d"/>
            <g transform="translate(4 8) scale(0.5)">
              <path d="M0 0L128 128M128 0L0 128" stroke="#ffffff" stroke-width="26"/>
              <path d="M0 0L128 128M128 0L0 128" stroke="#c8102e" stroke-width="9"/>
              <path d="M64 0V128M0 64H128" stroke="#ffffff" stroke-width="36"/>
              <path d="M64 0V128M0 64H128" stroke="#c8102e" stroke-width="20"/>
            </g>
            """ + Star(38, 98, 13, "#ffffff") + Star(98, 34, 7, "#ffffff") + Star(84, 62, 7, "#ffffff")
            + Star(108, 58, 6, "#ffffff") + Star(98, 96, 8, "#ffffff")),
        ["sa"] = Round("""
            <rect width="128" height="128" fill="#006c35"/>
            <path d="M30 56Q38 42 46 56T62 56T78 56T94 52" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round"/>
            <path d="M34 82H90M90 82l8-5M40 76v12" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round"/>
            """),
        ["ae"] = Round("""
            <rect width="128" height="43" fill="#00732f"/><rect y="43" width="128" height="43" fill="#ffffff"/>
            <rect y="86" width="128" height="42" fill="#1b1b1b"/><rect width="40" height="128" fill="#ff0000"/>
            """),
        ["tr"] = Round("""
            <rect width="128" height="128" fill="#e30a17"/>
            <circle cx="54" cy="64" r="30" fill="#ffffff"/><circle cx="62" cy="64" r="24" fill="#e30a17"/>
            """ + Star(88, 64, 13, "#ffffff", turn: -90)),
        ["ma"] = Round("""<rect width="128" height="128" fill="#c1272d"/>""" + Pentagram(64, 66, 30, "#006233")),
        ["un"] = Lettered("?", "#7f8fb8", "#ffffff"),
    };

    public static IEnumerable<(string Name, string Svg)> Entries() => Drawn.Select(static pair => (pair.Key, pair.Value));

    /// <summary>A badge for a code with no flag: letters on a plain disc.</summary>
    public static string Lettered(string letters, string ground, string ink) => Round($"""
        <rect width="128" height="128" fill="{ground}"/>
        <text x="64" y="82" font-family="sans-serif" font-weight="800" font-size="50" text-anchor="middle" fill="{ink}">{letters}</text>
        """);

    /// <summary>
    /// 128 does not divide by three, so the bands are 43, 43 and 42 high and begin at 0, 43 and 86.
    /// Whole numbers that add up to 128 leave no gap between them or at the bottom.
    /// </summary>
    private static string Bands(string top, string middle, string bottom) =>
        $"""<rect width="128" height="43" fill="{top}"/><rect y="43" width="128" height="43" fill="{middle}"/><rect y="86" width="128" height="42" fill="{bottom}"/>""";

    /// <summary>
    /// The upright counterpart of Bands, with the same split across the width. An emblem has to
    /// follow it in the text, as the leaf of "ca" does, or the stripes would cover it.
    /// </summary>
    private static string Stripes(string left, string middle, string right) =>
        $"""<rect width="43" height="128" fill="{left}"/><rect x="43" width="43" height="128" fill="{middle}"/><rect x="86" width="42" height="128" fill="{right}"/>""";

    /// <summary>A five-pointed star; the first point is <paramref name="turn"/> degrees from straight up.</summary>
    private static string Star(double x, double y, double radius, string fill, double turn = 0) =>
        $"""<path d="{Points(x, y, radius, turn, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], inner: 0.38)}" fill="{fill}"/>""";

    /// <summary>A star drawn as one line that crosses itself.</summary>
    private static string Pentagram(double x, double y, double radius, string stroke) =>
        $"""<path d="{Points(x, y, radius, 0, [0, 4, 8, 2, 6], inner: 1)}" fill="none" stroke="{stroke}" stroke-width="6" stroke-linejoin="round"/>""";

    /// <summary>A closed path through the tips (even steps) and the inner corners (odd steps) of a star.</summary>
    private static string Points(double x, double y, double radius, double turn, int[] steps, double inner) =>
        "M" + string.Join("L", steps.Select(step =>
        {
            // A step is 36 degrees, so the tips lie 72 apart. Pentagram's steps 0, 4, 8, 2 and 6
            // stand at 0, 144, 288, 72 and 216 degrees: each line skips a tip, which makes the
            // path cross itself.
            var angle = (turn + step * 36) * Math.PI / 180;
            // Odd steps are pulled in to make the notches: at Star's 0.38, a radius of 13 puts
            // them 4.94 from the middle. Pentagram passes even steps alone, so its inner share has
            // no effect.
            var reach = step % 2 == 0 ? radius : radius * inner;
            // Sine for x and minus cosine for y, because y grows downwards: angle 0 points
            // straight up and larger angles run clockwise. The star of "tr", at 88, 64 with radius
            // 13 and a turn of -90, gets its first tip at 88 - 13, written "75 64", and so points
            // left at the crescent. The invariant culture keeps the decimal mark a point, since a
            // comma would part one number into two.
            return FormattableString.Invariant($"{x + reach * Math.Sin(angle):0.#} {y - reach * Math.Cos(angle):0.#}");
        })) + "Z";

    /// <summary>The four black bar signs around a disc, each at a corner.</summary>
    private static string Trigrams() => string.Concat(new[] { -56, 56, 124, 236 }.Select(static degrees => FormattableString.Invariant($"""
        <g transform="rotate({degrees} 64 64)" fill="#1b1b1b"><rect x="53" y="14" width="22" height="4"/><rect x="53" y="21" width="22" height="4"/><rect x="53" y="28" width="22" height="4"/></g>
        """)));

    /// <summary>
    /// Only the art is clipped, so it may fill the whole square, while the rim stays outside the
    /// clip and keeps its outer half, from 60 to 64. The rim comes last to cover the edge of art
    /// and gloss. Each badge uses the same id "disc", which works because each is parsed as a
    /// document of its own.
    /// </summary>
    private static string Round(string art) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <defs><clipPath id="disc"><circle cx="64" cy="64" r="60"/></clipPath></defs>
          <g clip-path="url(#disc)">{art}</g>
          <ellipse cx="56" cy="34" rx="40" ry="20" fill="#ffffff" fill-opacity="0.16"/>
          {Rim}
        </svg>
        """;
}
