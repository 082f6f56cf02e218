/*
 * Holds the fixed colours that the theme's builders and controls share, such as the default
 * outline of captions, the lettering on cream panels and the default tint of a glow.
 */
namespace PileClear.Game.UI.Themes;

/// <summary>The colours that are not a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Bar = Color.Hex(0x202a5c);
    public static readonly Color Well = Color.Hex(0x121838);
    public static readonly Color Panel = Color.Hex(0xfff6e0);
    public static readonly Color PanelText = Color.Hex(0x7a4a22);
    public static readonly Color PanelNote = Color.Hex(0xa8794a);
    public static readonly Color Gold = Color.Hex(0xffe25a);
    public static readonly Color Warning = Color.Hex(0xf0384a);
    public static readonly Color Sunlight = Color.Hex(0xffe98a);
}
