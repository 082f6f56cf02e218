/*
 * Builds the overlay's sprites from SVG text written in code. Each picture hands Get a name and a
 * function that writes its SVG; Get parses it at the first request and returns the same sprite
 * from then on. Gradient, Ray and ButtonSvg write the parts that repeat or have to be computed.
 * OverlayTone supplies the button colours, and its name becomes part of the cache key, so pictures
 * and tones both need names that no other uses.
 */
using PileClear.Engine.Resources;

namespace PileClear.Device.Overlay;

/// <summary>
/// The overlay's own pictures. The device draws them itself, so that they look like the system's and not the game's,
/// but in the same glossy manner.
/// </summary>
internal static class OverlayArt
{
    /// <summary>
    /// Sprites by picture name, without the "device_" prefix that the sprite itself gets. Entries
    /// are not removed, and callers share them, so a change made to one sprite shows wherever that
    /// picture is used.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// The border's numbers run left, top, right, bottom. Each is larger than the corner radius of
    /// 56, so the round corners lie wholly inside the edges, and a middle of 72 by 24 is left
    /// between them. Keep them above the radius if either changes.
    /// </summary>
    public static Sprite Button(OverlayTone tone) => Get($"button_{tone}", () => ButtonSvg(tone, 200, 160, 56, "64 64 64 72"));

    /// <summary>
    /// The radius is half the side, so the outline has no straight stretch between its corners.
    /// There is no middle to set apart, hence no border.
    /// </summary>
    public static Sprite Round(OverlayTone tone) => Get($"round_{tone}", () => ButtonSvg(tone, 128, 128, 64, null));

    /// <summary>The blue frame of a dialog, with a gloss along its rim; the cream lies in it apart.</summary>
    public static Sprite Frame => Get("frame", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400" data-border="110 110 110 120">
          <defs>{Gradient("face", "#5cc8ff", "#2a86f0")}
            <linearGradient id="rim" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".7"/><stop offset=".5" stop-color="#fff" stop-opacity=".1"/><stop offset="1" stop-color="#fff" stop-opacity=".2"/></linearGradient></defs>
          <rect x="2" y="20" width="396" height="380" rx="84" fill="#0a0e28" opacity=".35"/>
          <rect width="400" height="386" rx="84" fill="#17509e"/>
          <rect x="7" y="30" width="386" height="349" rx="77" fill="#2a86f0" opacity=".55"/>
          <rect x="7" y="7" width="386" height="356" rx="77" fill="url(#face)"/>
          <rect x="10" y="10" width="380" height="350" rx="74" fill="none" stroke="url(#rim)" stroke-width="6"/>
          <path d="M26,84Q28,32 78,26" fill="none" stroke="#fff" stroke-width="9" opacity=".6" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>The cream panel inside a frame, sunk a little under its top edge.</summary>
    public static Sprite Cream => Get("cream", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 240" data-border="72 76 72 72">
          <defs><linearGradient id="cream" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fffaec"/><stop offset=".5" stop-color="#fff6e0"/><stop offset="1" stop-color="#ffefcd"/></linearGradient></defs>
          <rect y="4" width="240" height="236" rx="58" fill="#fff" opacity=".35"/>
          <rect width="240" height="235" rx="58" fill="#121838" opacity=".4"/>
          <rect x="4" y="4" width="232" height="228" rx="54" fill="#ecd3a2"/>
          <rect x="4" y="15" width="232" height="217" rx="54" fill="url(#cream)"/>
        </svg>
        """);

    /// <summary>A sunken well of the cream panel, for what the player writes.</summary>
    public static Sprite Inset => Get("inset", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 140 140" data-border="46 48 46 46">
          <rect y="4" width="140" height="136" rx="38" fill="#fff" opacity=".9"/>
          <rect width="140" height="136" rx="38" fill="#dfc08a"/>
          <rect y="6" width="140" height="130" rx="38" fill="#f4e1b8"/>
        </svg>
        """);

    /// <summary>The golden banner with folded ends that a dialog's title sits on.</summary>
    public static Sprite Ribbon => Get("ribbon", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 166" data-border="130 60 130 100" stroke-linejoin="round">
          <defs>{Gradient("face", "#ffe25a", "#ffa51f")}
            <linearGradient id="gloss" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".62"/><stop offset="1" stop-color="#fff" stop-opacity=".08"/></linearGradient></defs>
          <g stroke="#b86200" stroke-width="6">
            <path d="M110,52H10q-7,1 -3,8L34,106 7,152q-4,7 3,8H110zM370,52H470q7,1 3,8l-27,46 27,46q4,7 -3,8H370z" fill="#ffa51f"/>
            <path d="M68,128 112,160V120zM412,128l-44,32V120z" fill="#b86200"/>
          </g>
          <rect x="66" y="14" width="348" height="132" rx="30" fill="#121838" opacity=".22"/>
          <rect x="62" width="356" height="138" rx="32" fill="#b86200"/>
          <rect x="68" y="6" width="344" height="118" rx="26" fill="url(#face)"/>
          <rect x="80" y="15" width="320" height="44" rx="18" fill="url(#gloss)"/>
        </svg>
        """);

    /// <summary>The placeholder's picture: a toy box under a sunburst.</summary>
    public static Sprite Showcase => Get("showcase", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 600">
          <defs>
            <radialGradient id="sky" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#fff3a8"/><stop offset=".5" stop-color="#ffb84a"/><stop offset=".85" stop-color="#ff7a3d" stop-opacity=".55"/><stop offset="1" stop-color="#ff6a3d" stop-opacity="0"/></radialGradient>
            <clipPath id="disc"><circle cx="300" cy="300" r="290"/></clipPath>
            {Gradient("box", "#c79bff", "#8a4dff")}{Gradient("lid", "#ff8a8a", "#f0384a")}{Gradient("ball", "#8ff05a", "#36b52f")}{Gradient("star", "#ffe25a", "#ffa51f")}
          </defs>
          <circle cx="300" cy="300" r="290" fill="url(#sky)"/>
          <g fill="#fff" opacity=".2" clip-path="url(#disc)">{string.Concat(Enumerable.Range(0, 12).Select(ray => $"<path d=\"M300,300 L{Ray(ray, -0.12)} L{Ray(ray, 0.12)} Z\"/>"))}</g>
          <circle cx="170" cy="270" r="62" fill="url(#ball)" stroke="#1d6f22" stroke-width="8"/>
          <ellipse cx="150" cy="242" rx="22" ry="13" fill="#fff" opacity=".7"/>
          <path d="M430,170 l22,46 50,6 -37,34 10,50 -45,-25 -45,25 10,-50 -37,-34 50,-6z" fill="url(#star)" stroke="#b86200" stroke-width="8" stroke-linejoin="round"/>
          <path d="M430,196 l12,26 28,4 -20,18" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round" stroke-linejoin="round" opacity=".55"/>
          <ellipse cx="300" cy="548" rx="175" ry="20" fill="#2a1768" opacity=".4"/>
          <rect x="150" y="350" width="300" height="190" rx="30" fill="url(#box)" stroke="#5026a8" stroke-width="10"/>
          <rect x="170" y="392" width="84" height="128" rx="22" fill="#fff" opacity=".2"/>
          <rect x="346" y="392" width="84" height="128" rx="22" fill="#5026a8" opacity=".18"/>
          <rect x="130" y="310" width="340" height="74" rx="26" fill="url(#lid)" stroke="#a01830" stroke-width="10"/>
          <rect x="272" y="310" width="56" height="230" fill="#ffe25a" stroke="#b86200" stroke-width="8"/>
          <rect x="170" y="320" width="120" height="20" rx="10" fill="#fff" opacity=".45"/>
          <g fill="#fff"><circle cx="110" cy="150" r="7" opacity=".8"/><circle cx="500" cy="420" r="9" opacity=".7"/><circle cx="470" cy="110" r="5" opacity=".9"/><circle cx="90" cy="420" r="6" opacity=".6"/></g>
        </svg>
        """);

    /// <summary>The backdrop of a full-screen advertisement: deep violet with a glow behind the picture.</summary>
    public static Sprite Backdrop => Get("backdrop", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 270 480">
          <defs>
            <linearGradient id="deep" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1768"/><stop offset=".55" stop-color="#4a2394"/><stop offset="1" stop-color="#1c1150"/></linearGradient>
            <radialGradient id="glow" cx=".5" cy=".38" r=".5"><stop offset="0" stop-color="#b784ff" stop-opacity=".55"/><stop offset="1" stop-color="#b784ff" stop-opacity="0"/></radialGradient>
          </defs>
          <rect width="270" height="480" fill="url(#deep)"/>
          <rect width="270" height="480" fill="url(#glow)"/>
        </svg>
        """);

    /// <summary>
    /// The corners are square and the light band and blue line run the full width, so the strip can
    /// be widened without bending anything. The line is 5 high and drawn last, over the band's
    /// upper end.
    /// </summary>
    public static Sprite Bar => Get("bar", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 120" data-border="40 40 40 40">
          <defs>{Gradient("bar", "#2e3a7a", "#1a2250")}</defs>
          <rect width="200" height="120" fill="url(#bar)"/>
          <rect y="5" width="200" height="44" fill="#fff" opacity=".06"/>
          <rect width="200" height="5" fill="#5cc8ff" opacity=".8"/>
        </svg>
        """);

    /// <summary>
    /// The radius of 40 is half the height, which makes the ends semicircles. The borders use up
    /// the whole height, 40 + 40 of 80, and leave a middle of 80 in the width alone. The ring is
    /// inset by 3 with a radius of 37, so it stays concentric with the ends.
    /// </summary>
    public static Sprite Pill => Get("pill", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 80" data-border="40 40 40 40">
          <rect width="160" height="80" rx="40" fill="#121838" opacity=".72"/>
          <rect x="3" y="3" width="154" height="74" rx="37" fill="none" stroke="#fff" stroke-opacity=".35" stroke-width="4"/>
        </svg>
        """);

    /// <summary>
    /// The disc touches all four sides of its view box, so the size given to an image of it is the
    /// disc's diameter.
    /// </summary>
    public static Sprite Circle => Get("circle", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><circle cx="64" cy="64" r="64" fill="#fff"/></svg>
        """);

    /// <summary>
    /// The same strokes are drawn twice: red at 26 wide, then white at 15 on top, which leaves a
    /// red rim of 5.5 on either side. The red is the lip colour of OverlayTone.Danger, on whose
    /// round button DeviceOverlay lays this cross, so change the two together.
    /// </summary>
    public static Sprite Cross => Get("cross", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <path d="M28,28 L72,72 M72,28 L28,72" stroke="#a01830" stroke-width="26" stroke-linecap="round"/>
          <path d="M28,28 L72,72 M72,28 L28,72" stroke="#fff" stroke-width="15" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// The outline is 12 wide and reaches 6 beyond the path, which therefore keeps 8 or more from
    /// the edges of the view box; a path drawn closer would be cut off. The consent dialog shows it
    /// at 135 by 150, close to the proportions of 200 by 220 used here.
    /// </summary>
    public static Sprite Shield => Get("shield", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 220">
          <defs>{Gradient("shield", "#5cc8ff", "#2a86f0")}</defs>
          <path d="M100,8 L185,40 Q185,160 100,212 Q15,160 15,40 Z" fill="url(#shield)" stroke="#17509e" stroke-width="12" stroke-linejoin="round"/>
          <path d="M60,112 L90,142 L145,82" fill="none" stroke="#fff" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M40,52 Q60,40 100,28" fill="none" stroke="#fff" stroke-width="8" opacity=".6" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// Takes a function and not the text, so that the SVG is put together only when the name is not
    /// yet known. A second picture under a used name would get the first one's sprite, and its own
    /// function would not run.
    /// </summary>
    private static Sprite Get(string name, Func<string> svg)
    {
        if (!Made.TryGetValue(name, out var sprite))
        {
            // Stored only after the parse has succeeded; if it throws, the name stays free and the
            // next request tries again.
            Made[name] = sprite = SvgSprite.Parse($"device_{name}", svg());
        }

        return sprite;
    }

    /// <summary>
    /// Gives one outer corner of a sunburst wedge as "x,y", on a circle of radius 420 about the
    /// picture's centre at 300,300. That is well outside the disc of radius 290 that clips the
    /// rays, so their straight outer edges stay hidden.
    /// </summary>
    private static string Ray(int ray, double spread)
    {
        // Twelve rays make a turn, so one step is 30 degrees, and spread is a fraction of a step.
        // Ray 0 at 0.12 stands at 3.6 degrees and gives "719,326"; at -0.12 it gives "719,274", so
        // a wedge is 7.2 degrees wide.
        var angle = (ray + spread) * Math.PI / 6;
        // Rays pointing left have a negative x, such as -119 for ray 6, and some cultures write
        // the minus with a character that SVG does not read.
        return FormattableString.Invariant($"{300 + 420 * Math.Cos(angle):0},{300 + 420 * Math.Sin(angle):0}");
    }

    /// <summary>
    /// The ends run from 0 to 1 of the filled shape's own box, so the colours span its full height
    /// whatever its size. The id is what fill="url(#...)" refers to and must be unique within one
    /// picture; different pictures reuse "face".
    /// </summary>
    private static string Gradient(string id, string top, string bottom) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    /// <summary>
    /// Draws from back to front: a faint shadow, the lip, the face and the gloss, each partly
    /// covering the one before. The order matters, because the lip is a full plate of which only
    /// the rim and a strip under the face remain visible.
    /// </summary>
    private static string ButtonSvg(OverlayTone tone, int width, int height, int radius, string? border)
    {
        var (top, bottom, lip) = tone.Colors;
        // The leading space parts the attribute from the viewBox before it; without a border the
        // attribute is left out altogether.
        var slice = border is null ? "" : $" data-border=\"{border}\"";
        // The 22 is 5 of lip above the face, 10 of lip below it and 7 of shadow below that. At a
        // height of 160 the face runs from 5 to 143, the lip ends at 153 and the shadow at 160.
        // Change it along with the offsets in the rectangles below.
        var face = height - 22;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"{slice}>
              <defs>{Gradient("face", top, bottom)}
                <linearGradient id="gloss" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".62"/><stop offset="1" stop-color="#fff" stop-opacity=".08"/></linearGradient></defs>
              <rect x="2" y="12" width="{width - 4}" height="{height - 12}" rx="{radius}" fill="#121838" opacity=".25"/>
              <rect width="{width}" height="{height - 7}" rx="{radius}" fill="{lip}"/>
              <rect x="5" y="5" width="{width - 10}" height="{face}" rx="{radius - 5}" fill="url(#face)"/>
              <rect x="{width * 0.08}" y="13" width="{width * 0.84}" height="{face * 0.4}" rx="{face * 0.2}" fill="url(#gloss)"/>
            </svg>
            """;
    }
}

/// <summary>The colours of the overlay's buttons: top and bottom of the face, and the lip.</summary>
internal sealed record OverlayTone(string Name, (string Top, string Bottom, string Lip) Colors)
{
    /// <summary>
    /// The three colours must be a # and six hex digits, since they go into the SVG as they are and
    /// Lip parses the third.
    /// </summary>
    public static readonly OverlayTone Go = new("go", ("#8ff05a", "#36b52f", "#1d6f22"));
    /// <summary>
    /// The same three blues as the dialog's frame and the shield, which spell them out for
    /// themselves.
    /// </summary>
    public static readonly OverlayTone Neutral = new("neutral", ("#5cc8ff", "#2a86f0", "#17509e"));
    /// <summary>
    /// The ribbon repeats these golds, and a dialog's title on it is outlined in this lip colour,
    /// so a change here should be made there too.
    /// </summary>
    public static readonly OverlayTone Reward = new("reward", ("#ffe25a", "#ffa51f", "#b86200"));
    public static readonly OverlayTone Danger = new("danger", ("#ff8a8a", "#f0384a", "#a01830"));
    public static readonly OverlayTone Event = new("event", ("#c79bff", "#8a4dff", "#5026a8"));

    /// <summary>
    /// Skips the # and reads the rest as base 16, so "#1d6f22" becomes 0x1d6f22. Caption takes it
    /// as the outline that ties a button's lettering to its lip.
    /// </summary>
    public Color Lip => Color.Hex(Convert.ToUInt32(Colors.Lip[1..], 16));

    /// <summary>
    /// A record's own ToString would list its members; this one keeps the cache keys plain, as in
    /// "button_go".
    /// </summary>
    public override string ToString() => Name;
}
