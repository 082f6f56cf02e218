using System.Collections.Concurrent;
using System.Numerics;
using System.Xml.Linq;
using PileClear.Engine.Graphics;
using PileClear.Engine.Resources;

namespace PileClear.Content.Characters;

/// <summary>
/// A character's SVG file, cut into joints. Every group with an id outside the definitions is a joint that turns about
/// its <c>data-pivot="x y"</c>. It holds either other joints, or art within its <c>data-box="x y width height"</c>.
/// </summary>
internal sealed class PuppetSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly ConcurrentDictionary<string, PuppetSheet> Sheets = new();

    private readonly string _name;
    private readonly XElement _root;

    private PuppetSheet(string name)
    {
        using var file = typeof(PuppetSheet).Assembly.GetManifestResourceStream($"Characters/{name}.svg")!;
        (_name, _root) = (name, XElement.Load(file));
        Size = new Vector2(Numbers(_root, "viewBox").AsSpan(2));
        Whole = Cut(_root.Element(Svg + "g")!, Size / 2);
    }

    public Vector2 Size { get; }
    public Joint Whole { get; }

    public static PuppetSheet Load(string name) => Sheets.GetOrAdd(name, static key => new PuppetSheet(key));

    private static float[] Numbers(XElement element, string attribute) =>
        [.. element.Attribute(attribute)?.Value.Split(' ').Select(float.Parse) ?? []];

    private Joint Cut(XElement group, Vector2 parentPivot)
    {
        var name = group.Attribute("id")!.Value;
        var pivot = Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : parentPivot;
        var offset = (pivot - parentPivot) * new Vector2(1, -1);
        var shown = group.Attribute("display") is null;
        if (Numbers(group, "data-box") is not [var left, var top, var width, var height])
        {
            return new Joint(name, offset, shown, [.. group.Elements().Select(child => Cut(child, pivot))]);
        }

        var art = new XElement(
            Svg + "svg",
            _root.Attributes().Where(attribute => attribute.Name != "viewBox"),
            new XAttribute("viewBox", $"0 0 {width} {height}"),
            _root.Element(Svg + "defs"),
            new XElement(Svg + "g", new XAttribute("transform", $"translate({-left} {-top})"), group.Elements()));
        return new Joint(name, offset, shown, [])
        {
            Art = SvgSprite.Parse($"{_name}/{name}", art.ToString()),
            ArtPivot = new Vector2((pivot.X - left) / width, 1 - (pivot.Y - top) / height),
        };
    }

    /// <param name="Offset">From the pivot of the joint that holds it, with y upwards.</param>
    internal sealed record Joint(string Name, Vector2 Offset, bool Shown, Joint[] Children)
    {
        public Sprite? Art { get; init; }
        public Vector2 ArtPivot { get; init; }
    }
}
