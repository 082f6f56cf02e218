/*
 * Adds a label's alignment to the placement that LayoutConfig handles. Each override runs the base
 * step first, and HasText decides whether DecodeUI touches a label at all.
 */
using System.Xml.Linq;

namespace PileClear.Game.UI.Layouts;

/// <summary>A layout row that may also align the node's text.</summary>
public sealed class RTLConfig : LayoutConfig
{
    /// <summary>
    /// An anchor's number is row * 3 + column, indexing these two arrays, so their order must match
    /// the enum's.
    /// </summary>
    private static readonly TextAlign[] Columns = [TextAlign.Left, TextAlign.Center, TextAlign.Right];
    private static readonly VerticalAlign[] Rows = [VerticalAlign.Top, VerticalAlign.Middle, VerticalAlign.Bottom];

    public RTLConfig()
    {
    }

    /// <summary>Captures a node as it lies now.</summary>
    public RTLConfig(string id, RectTransform rect) : base(id, rect)
    {
        if (rect.Owner.TryGet<Label>() is { } label)
        {
            // End counts as right, and whatever is neither centred nor right as left. Bottom right
            // gives 2 * 3 + 2 = 8, which DecodeUI splits again into 8 / 3 = 2 and 8 % 3 = 2.
            var column = label.Align switch { TextAlign.Center => 1, TextAlign.Right or TextAlign.End => 2, _ => 0 };
            (HasText, TextAnchor) = (true, (TextAnchor)(Array.IndexOf(Rows, label.VerticalAlign) * 3 + column));
        }
    }

    public bool HasText { get; private set; }
    public TextAnchor TextAnchor { get; private set; }

    public override void DecodeXml(XElement element)
    {
        base.DecodeXml(element);
        HasText = Required(element, RTLDefine.HasTextKey).ToLowerInvariant() is not ("0" or "false");
        if (HasText)
        {
            var name = Required(element, RTLDefine.TextAnchorKey);
            // An unknown name falls back to the enum's zero value, which DecodeUI shows as top
            // left.
            TextAnchor = Enum.GetValues<TextAnchor>().FirstOrDefault(anchor => anchor.ToString() == name);
        }
    }

    public override void EncodeXml(XElement element)
    {
        base.EncodeXml(element);
        element.SetAttributeValue(RTLDefine.HasTextKey, HasText.ToString());
        element.SetAttributeValue(RTLDefine.TextAnchorKey, TextAnchor.ToString());
    }

    public override void DecodeUI(RectTransform rect)
    {
        base.DecodeUI(rect);
        if (HasText)
        {
            var label = rect.Owner.Get<Label>();
            (label.Align, label.VerticalAlign) = (Columns[(int)TextAnchor % 3], Rows[(int)TextAnchor / 3]);
        }
    }
}
