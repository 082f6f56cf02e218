/*
 * Carries one node's placement between a layout file and the scene. LayoutManager makes an empty
 * row and fills it through DecodeXml, after which DecodeUI can write it to a node; the capturing
 * constructor and EncodeXml go the other way. RTLConfig extends these steps with text alignment.
 */
using System.Globalization;
using System.Xml.Linq;

namespace PileClear.Game.UI.Layouts;

/// <summary>One row of a layout file: where the node of some name lies.</summary>
public class LayoutConfig
{
    private const int Pairs = 6;

    public LayoutConfig()
    {
    }

    /// <summary>Captures a node as it lies now.</summary>
    public LayoutConfig(string id, RectTransform rect) => (Id, Min, Max, Pivot, Pos, Size, Scale) =
        (id, rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale.Xy());

    public string Id { get; private set; } = "";
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public Vector2 Pivot { get; private set; }
    public Vector2 Pos { get; private set; }
    public Vector2 Size { get; private set; }
    public Vector2 Scale { get; private set; }

    /// <exception cref="FormatException">An attribute is missing, or there are too few numbers.</exception>
    public virtual void DecodeXml(XElement element)
    {
        Id = Required(element, LayoutDefine.IdKey);
        // A blank or unreadable piece becomes 0 but still counts, so "1,,3" gives 1, 0, 3. Fewer
        // than 12 pieces fail the row; further ones are ignored.
        var numbers = Array.ConvertAll(
            Required(element, LayoutDefine.ArrayKey).Split(','),
            text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0);
        if (numbers.Length < 2 * Pairs)
        {
            throw new FormatException($"The row \"{Id}\" needs {2 * Pairs} numbers");
        }

        (Min, Max, Pivot, Pos, Size, Scale) = (Pair(0), Pair(1), Pair(2), Pair(3), Pair(4), Pair(5));

        // Pair 2, the pivot, reads numbers 4 and 5.
        Vector2 Pair(int index) => new(numbers.AsSpan(2 * index));
    }

    public virtual void EncodeXml(XElement element)
    {
        element.SetAttributeValue(LayoutDefine.IdKey, Id);
        element.SetAttributeValue(LayoutDefine.ArrayKey, GetArrayString());
    }

    /// <summary>
    /// The order of the pairs must match the one DecodeXml assigns them in.
    /// </summary>
    public string GetArrayString() =>
        string.Join(',', new[] { Min, Max, Pivot, Pos, Size, Scale }.Select(pair => $"{pair.X},{pair.Y}"));

    public virtual void DecodeUI(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Min, Max, Pivot);
        (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale) = (Pos, Size, new Vector3(Scale, 0));
    }

    /// <summary>
    /// LayoutManager catches this exception and drops all the rows of the view concerned.
    /// </summary>
    protected static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"A row lacks its {name}");
}
