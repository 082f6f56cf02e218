using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;
using PileClear.Engine.UI;

namespace PileClear.Engine.Text;

// Measuring the text, placing it in the rectangle, and drawing it.
public sealed partial class Label
{
    private const float SmallestFontSize = 4;
    private const float SmallestShareBeforeEllipsis = 0.75f;

    private (Typesetting Setting, TextBox Box, TextLayout Layout)? _fitted;
    private (TextLayout Own, float Size, TextLayout Layout)? _shared;
    private (TextLayout Layout, Color Fill, TextOutline Outline, TextShadow Shadow, TextPicture Picture)? _painted;

    /// <summary>The width of the text at its full size without wrapping, its outline included.</summary>
    public float PreferredWidth => Text == "" ? 0 : MathF.Ceiling(TextLayout.Of(Setting).Size.X + 2 * Outline.Width);

    /// <summary>The height of the text at its full size in the rectangle's present width.</summary>
    public float PreferredHeight => PreferredHeightFor(Rect.Width);

    /// <summary>The size that best fit has chosen.</summary>
    public float FittedFontSize => Fitted.Setting.FontSize;

    public bool IsTruncated => Fitted.IsTruncated;
    public bool IsRightToLeft => Fitted.IsRightToLeft;

    /// <summary>The part of the node's plane that the lines take up.</summary>
    public Rect TextArea
    {
        get
        {
            var (layout, room) = (Fitted, Rect.Area.Inset(new Insets(Outline.Width, 0)));
            var spare = room.Size - layout.Size;
            var airGivenUp = Math.Clamp(-spare.Y, 0, MathF.Max(0, layout.Size.Y - layout.TightHeight));
            var shareBelow = VerticalAlign switch { VerticalAlign.Top => 1, VerticalAlign.Middle => 0.5f, _ => 0 };
            var offset = new Vector2(spare.X * layout.Lean, (spare.Y + airGivenUp) * shareBelow - airGivenUp / 2);
            return new Rect(room.Min + offset, layout.Size);
        }
    }

    protected internal override Rect DrawnArea => BestFit ? Rect.Area.Inset(new Insets(-FontSize / 2)) : TextArea;

    /// <summary>The text as best fit sets it in this rectangle, and smaller when its size group needs that.</summary>
    private TextLayout Fitted
    {
        get
        {
            var own = OwnFit;
            if (SizeGroup?.Size is not { } size || size >= own.Setting.FontSize)
            {
                return own;
            }

            if (_shared is not { } known || known.Own != own || known.Size != size)
            {
                _shared = known = (own, size, BoxOf(Rect.Size).Fit(Setting with { FontSize = size }));
            }

            return known.Layout;
        }
    }

    /// <summary>The text as best fit sets it in this rectangle.</summary>
    internal TextLayout OwnFit
    {
        get
        {
            var box = BoxOf(Rect.Size);
            if (_fitted is not { } known || known.Box != box || known.Setting != Setting)
            {
                _fitted = known = (Setting, box, box.Fit(Setting));
            }

            return known.Layout;
        }
    }

    public float PreferredHeightFor(float width) => MathF.Ceiling(BoxOf(new Vector2(width, 0)).Set(Setting).Size.Y);

    public LayoutSize Measure(Axis axis) =>
        LayoutSize.Prefer(axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    /// <summary>The target of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Fitted.LinkAt(ToLayout(screenPoint));

    /// <summary>The middle of a caret before the code point with that index, in the node's own plane.</summary>
    internal Vector2 CaretAt(int index)
    {
        var (area, caret) = (TextArea, Fitted.CaretAt(index));
        return new Vector2(area.X + caret.X, area.Top - caret.Y);
    }

    internal int IndexAt(Vector2 screenPoint) => Fitted.IndexAt(ToLayout(screenPoint));

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Text == "" || Fitted.Runs.Length == 0)
        {
            return;
        }

        // Text in one colour is painted white and tinted, so that changing its colour costs no repainting.
        var isOneColor = Outline.Width <= 0 && Shadow.Drop == 0 && !(RichText && Text.Contains("<color"));
        var picture = PictureIn(isOneColor ? Color.White : Color.WithAlpha(1));
        var area = TextArea;
        var origin = new Vector2(area.X + picture.Corner.X, area.Top - picture.Corner.Y - picture.Size.Y);
        ReadOnlySpan<Vertex> corners =
            [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)];
        list.AddTriangles(corners, picture, Transform.LocalToWorld, isOneColor ? tint : Color.White.WithAlpha(tint.A));

        Vertex Corner(float u, float v) =>
            new(new Vector3(origin + picture.Size * new Vector2(u, v), 0), new Vector2(u, v), Color.White);
    }

    private TextBox BoxOf(Vector2 size)
    {
        var smallest = MinFontSize ?? (Ellipsis ? FontSize * SmallestShareBeforeEllipsis : SmallestFontSize);
        var room = size with { X = size.X - 2 * Outline.Width };
        return new TextBox(room, Wrap, BestFit ? MathF.Min(smallest, FontSize) : FontSize, Ellipsis);
    }

    private TextPicture PictureIn(Color fill)
    {
        var layout = Fitted;
        if (_painted is not { } known
            || (known.Layout, known.Fill, known.Outline, known.Shadow) != (layout, fill, Outline, Shadow))
        {
            var scale = FittedFontSize / FontSize;
            var outline = Outline with { Width = Outline.Width * scale };
            var shadow = Shadow with { Drop = Shadow.Drop * scale };
            _painted = known = (layout, fill, Outline, Shadow, new TextPicture(layout, fill, outline, shadow));
        }

        return known.Picture;
    }

    private Vector2 ToLayout(Vector2 screenPoint)
    {
        var (area, local) = (TextArea, Transform.ScreenToLocal(screenPoint));
        return new Vector2(local.X - area.X, area.Top - local.Y);
    }
}
