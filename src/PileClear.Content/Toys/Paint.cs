/*
 * Names the colours that models pull in through a static using, so changing one recolours each
 * model that mentions it. The hex digits are red, green and blue pairs: Red has 0xf5 of red, 0x30
 * of green and 0x3a of blue.
 */
using PileClear.Engine.Maths;

namespace PileClear.Content.Toys;

/// <summary>The toy maker's paints: bright enough to stand out from the slate-blue floor.</summary>
internal static class Paint
{
    public static readonly Color White = Color.Hex(0xffffff);
    public static readonly Color Cream = Color.Hex(0xfff1d0);
    /// <summary>
    /// From here to Ink the neutrals darken step by step, red falling from 0xd5 to 0x1d, and blue
    /// stays the highest channel, which keeps them cool.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xd5dde8);
    public static readonly Color Grey = Color.Hex(0xa3adbd);
    public static readonly Color Steel = Color.Hex(0x6f7a8e);
    public static readonly Color Coal = Color.Hex(0x3b3b48);
    public static readonly Color Ink = Color.Hex(0x1d1a26);
    public static readonly Color Red = Color.Hex(0xf5303a);
    public static readonly Color Crimson = Color.Hex(0xc21e38);
    /// <summary>
    /// From here to Butter red stays at 0xff while green climbs from 0x70 to 0xf0, moving the hue
    /// from coral to pale yellow.
    /// </summary>
    public static readonly Color Coral = Color.Hex(0xff7058);
    public static readonly Color Orange = Color.Hex(0xff8318);
    public static readonly Color Amber = Color.Hex(0xffb01a);
    public static readonly Color Gold = Color.Hex(0xffc824);
    public static readonly Color Yellow = Color.Hex(0xffe02e);
    public static readonly Color Butter = Color.Hex(0xfff08a);
    public static readonly Color Lime = Color.Hex(0xa4e635);
    public static readonly Color Green = Color.Hex(0x3fc93c);
    public static readonly Color Forest = Color.Hex(0x1f9440);
    public static readonly Color Mint = Color.Hex(0x8cf0c4);
    public static readonly Color Teal = Color.Hex(0x14c9b8);
    public static readonly Color Ice = Color.Hex(0xc4f0ff);
    public static readonly Color Sky = Color.Hex(0x54ccff);
    public static readonly Color Blue = Color.Hex(0x1f8cff);
    public static readonly Color Navy = Color.Hex(0x1f4cc4);
    public static readonly Color Lilac = Color.Hex(0xcda4ff);
    public static readonly Color Purple = Color.Hex(0x9c45f0);
    public static readonly Color Magenta = Color.Hex(0xf038b0);
    public static readonly Color Pink = Color.Hex(0xff7fb2);
    public static readonly Color Blush = Color.Hex(0xffbcd0);
    public static readonly Color Peach = Color.Hex(0xffcda0);
    /// <summary>
    /// From here to Cocoa the browns darken in order, red falling from 0xe8 to 0x5e.
    /// </summary>
    public static readonly Color Tan = Color.Hex(0xe8ac62);
    public static readonly Color Wood = Color.Hex(0xc9803a);
    public static readonly Color Brown = Color.Hex(0x96552a);
    public static readonly Color Cocoa = Color.Hex(0x5e331c);
}
