namespace PileClear.Content.Sprites.Team;

/// <summary>
/// The round flags beside players on the leaderboard, named by the country's code in lower case. A flag too intricate
/// for a small round picture is a lettered badge in its colours, and "un" stands for a region that has none.
/// </summary>
internal static class CountryFlags
{
    private const string Rim = """<circle cx="64" cy="64" r="60" fill="none" stroke="#ffffff" stroke-width="8"/>""";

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
        ["kr"] = Lettered("KR", "#ffffff", "#1f3a93"),
        ["gb"] = Lettered("GB", "#1f3a7a", "#ffffff"),
        ["cn"] = Lettered("CN", "#de2910", "#ffde00"),
        ["es"] = Lettered("ES", "#ffc400", "#c60b1e"),
        ["mx"] = Lettered("MX", "#006847", "#ffffff"),
        ["au"] = Lettered("AU", "#00247d", "#ffffff"),
        ["sa"] = Lettered("SA", "#006c35", "#ffffff"),
        ["ae"] = Lettered("AE", "#00732f", "#ffffff"),
        ["tr"] = Lettered("TR", "#e30a17", "#ffffff"),
        ["ma"] = Lettered("MA", "#c1272d", "#ffffff"),
        ["un"] = Lettered("?", "#7f8fb8", "#ffffff"),
    };

    public static IEnumerable<(string Name, string Svg)> Entries() => Drawn.Select(static pair => (pair.Key, pair.Value));

    /// <summary>A flag for a code with no drawing: its two letters on a plain disc.</summary>
    public static string Lettered(string letters, string ground, string ink) => Round($"""
        <rect width="128" height="128" fill="{ground}"/>
        <text x="64" y="82" font-family="sans-serif" font-weight="800" font-size="50" text-anchor="middle" fill="{ink}">{letters}</text>
        """);

    private static string Bands(string top, string middle, string bottom) =>
        $"""<rect width="128" height="43" fill="{top}"/><rect y="43" width="128" height="43" fill="{middle}"/><rect y="86" width="128" height="42" fill="{bottom}"/>""";

    private static string Stripes(string left, string middle, string right) =>
        $"""<rect width="43" height="128" fill="{left}"/><rect x="43" width="43" height="128" fill="{middle}"/><rect x="86" width="42" height="128" fill="{right}"/>""";

    private static string Round(string art) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <defs><clipPath id="disc"><circle cx="64" cy="64" r="60"/></clipPath></defs>
          <g clip-path="url(#disc)">{art}</g>
          <ellipse cx="56" cy="34" rx="40" ry="20" fill="#ffffff" fill-opacity="0.16"/>
          {Rim}
        </svg>
        """;
}
