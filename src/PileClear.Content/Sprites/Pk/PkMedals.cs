/*
 * Draws eight medals as SVG text, one for each count of wins from 1 to 8, as entries of the
 * "Common" atlas. Entries gives the names at once, while Medal runs later, when the library first
 * asks for a sprite, and takes its colours from Metals by the count. The code keeps no state that
 * changes, so the medals can be drawn in any order.
 */
using System.Globalization;

namespace PileClear.Content.Sprites.Pk;

/// <summary>
/// The medals of the day's versus wins, "mainpk_1" to "mainpk_8": a ribboned medal with the count on it that turns
/// from bronze through silver and gold to a royal purple for the eighth.
/// </summary>
internal static class PkMedals
{
    public const int Count = 8;

    /// <summary>
    /// The row for a count is at index wins - 1: 1 and 2 are bronze, 3 to 5 silver, 6 and 7 gold, 8
    /// purple. There must be a row for each number up to Count, or Medal fails on the missing ones.
    /// The values carry no "#", which the SVG adds.
    /// </summary>
    private static readonly (string Top, string Bottom, string Lip)[] Metals =
    [
        ("ffd3a1", "d9833f", "8a4514"),
        ("ffd3a1", "d9833f", "8a4514"),
        ("f4f7fb", "a9b5c9", "5d6890"),
        ("f4f7fb", "a9b5c9", "5d6890"),
        ("f4f7fb", "a9b5c9", "5d6890"),
        ("fff08a", "ffa51f", "b86200"),
        ("fff08a", "ffa51f", "b86200"),
        ("e6d3ff", "8a4dff", "5026a8"),
    ];

    public static IEnumerable<SpriteLibrary.Entry> Entries() => Enumerable.Range(1, Count).Select(wins =>
        SpriteLibrary.Entry.Svg("Common", $"mainpk_{wins}", () => Medal(wins)));

    private static string Medal(int wins)
    {
        var (top, bottom, lip) = Metals[wins - 1];
        var number = wins.ToString(CultureInfo.InvariantCulture);
        // The crown's base at y 30 lies over the disc, whose top is at y 22, so the crown has to
        // be painted after the circles.
        var crown = wins == Count
            ? $"""<path d="M44,30 L52,12 L64,24 L76,12 L84,30Z" fill="#ffc928" stroke="#{lip}" stroke-width="4" stroke-linejoin="round"/>"""
            : "";
        // The number is written twice, first as a wide stroke in the lip colour and then as a
        // white fill, so that the outline does not eat into the digits.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 140">
              <defs>
                <linearGradient id="m" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#{top}"/><stop offset="1" stop-color="#{bottom}"/></linearGradient>
              </defs>
              <path d="M28,34 L14,126 L36,116 L46,136 L56,60Z" fill="#2a86f0" stroke="#17509e" stroke-width="4" stroke-linejoin="round"/>
              <path d="M100,34 L114,126 L92,116 L82,136 L72,60Z" fill="#f0384a" stroke="#a01830" stroke-width="4" stroke-linejoin="round"/>
              <circle cx="64" cy="74" r="50" fill="#{lip}"/>
              <circle cx="64" cy="70" r="48" fill="url(#m)" stroke="#{lip}" stroke-width="5"/>
              <circle cx="64" cy="70" r="37" fill="none" stroke="#{lip}" stroke-width="3" opacity="0.45"/>
              <path d="M30,58 A36,36 0 0 1 60,32" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.8"/>
              {crown}
              <text x="64" y="91" font-family="sans-serif" font-weight="800" font-size="58" text-anchor="middle" fill="none" stroke="#{lip}" stroke-width="10" stroke-linejoin="round">{number}</text>
              <text x="64" y="91" font-family="sans-serif" font-weight="800" font-size="58" text-anchor="middle" fill="#ffffff">{number}</text>
            </svg>
            """;
    }
}
