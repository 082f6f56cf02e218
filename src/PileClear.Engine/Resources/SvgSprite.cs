using System.Text.RegularExpressions;
using PileClear.Engine.Graphics;
using Svg.Skia;

namespace PileClear.Engine.Resources;

/// <summary>
/// Makes sprites from SVG. The root element gives the size as <c>viewBox="0 0 width height"</c> and, for a sliced
/// sprite, <c>data-border="left top right bottom"</c>. The rest is parsed only when the sprite is first painted.
/// </summary>
public static partial class SvgSprite
{
    public static Sprite Parse(string name, string svg)
    {
        var box = Numbers(ViewBox().Match(svg));
        if (box is not [0, 0, > 0 and var width, > 0 and var height])
        {
            throw new FormatException($"The sprite \"{name}\" needs viewBox=\"0 0 width height\"");
        }

        var border = Numbers(Border().Match(svg)) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
        return new Sprite(name, new Vector2(width, height), canvas => canvas.DrawPicture(drawing.Value.Picture), border);
    }

    private static float[] Numbers(Match attribute) =>
        [.. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-border=\"([^\"]*)\"")]
    private static partial Regex Border();
}
