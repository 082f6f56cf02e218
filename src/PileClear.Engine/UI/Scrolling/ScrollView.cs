using PileClear.Engine.Tweens;

namespace PileClear.Engine.UI;

/// <summary>The way in which a scroll view's content runs on from its start.</summary>
public enum ScrollDirection
{
    Down,
    Up,
    Right,
}

/// <summary>A masked window on content that is longer than itself in one direction.</summary>
public partial class ScrollView : Control
{
    private double _offset;
    private float _placedAt;
    private Vector2 _reportedSize;

    [Transient]
    private Tween? _travel;

    public ScrollView(ScrollDirection direction = ScrollDirection.Down)
    {
        Direction = direction;
        Mask = Owner.Add<RectMask>();
        Content = RectTransform.Create(nameof(Content), Transform);
        var start = direction == ScrollDirection.Down ? 1 : 0;
        Content.AnchorMin = Vector2.Zero.With(Axis, start);
        Content.AnchorMax = Vector2.One.With(Axis, start);
        Content.Pivot = new Vector2(0.5f).With(Axis, start);
        Content.SizeDelta = Vector2.Zero;
    }

    /// <summary>Raised at once whenever the offset changes, and when the view has been resized.</summary>
    public event Action? Scrolled;

    public ScrollDirection Direction { get; }
    public Axis Axis => Direction == ScrollDirection.Right ? Axis.Horizontal : Axis.Vertical;
    public RectMask Mask { get; }

    /// <summary>
    /// The parent of what scrolls. It is as broad as the view; its length is the owner's to set or fit.
    /// </summary>
    public RectTransform Content { get; }

    /// <summary>
    /// For lists that place their own rows by <see cref="Offset"/>: the length to scroll over, while the content stands
    /// still. Such a list stays exact at lengths where a float would not.
    /// </summary>
    public double? VirtualLength { get; set; }

    public float ViewLength => Rect.Size.Along(Axis);
    public double MaxOffset => Math.Max((VirtualLength ?? Content.Size.Along(Axis)) - ViewLength, 0);

    /// <summary>How far the view is from the content's start. Setting it ends any movement.</summary>
    public double Offset
    {
        // Whoever moves the content itself has scrolled too.
        get => ContentShift == _placedAt ? _offset : ContentShift;
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    /// <summary>From 0 with the left or the bottom end in view, to 1 with the other.</summary>
    public float NormalizedPosition
    {
        get => FromStart(MaxOffset > 0 ? (float)(Offset / MaxOffset) : 0);
        set => Offset = FromStart(value) * MaxOffset;
    }

    /// <summary>Which way the content moves along its axis as the offset grows.</summary>
    private int Sign => Direction == ScrollDirection.Down ? 1 : -1;

    private float ContentShift => Content.AnchoredPosition.Along(Axis) * Sign;

    /// <summary>
    /// Travels to an offset, or as near as the content reaches. The callback also runs if that is cut short.
    /// </summary>
    public void ScrollTo(double offset, float seconds, Action? onDone = null)
    {
        StopMovement();
        var (from, to) = (Offset, Limit(offset));
        _travel = Tween.Number(0, 1, seconds, share => MoveTo(double.Lerp(from, to, share)))
            .Targeting(this).OnKill(() => onDone?.Invoke());
    }

    public void StopMovement()
    {
        var travel = _travel;
        (Velocity, _wheelTarget, _travel) = (0, null, null);
        travel?.Kill();
    }

    /// <summary>
    /// Shifts the offset without disturbing a drag or a glide, after the content changed before the view.
    /// </summary>
    public void Shift(double distance)
    {
        _grabbedOffset += distance;
        _wheelTarget += distance;
        MoveTo(Offset + distance);
    }

    /// <summary>Puts a row of a list at a distance from the content's start, as broad as the view.</summary>
    public void PlaceRow(RectTransform row, double start, float length)
    {
        (row.AnchorMin, row.AnchorMax) = (Content.AnchorMin, Content.AnchorMax);
        row.SizeDelta = Vector2.Zero.With(Axis, length);
        var pivot = MathF.Abs(row.Pivot.Along(Axis) - Content.Pivot.Along(Axis));
        row.AnchoredPosition = Vector2.Zero.With(Axis, -Sign * ((float)(start - Offset) + length * pivot));
    }

    public double Limit(double offset) => Math.Clamp(offset, 0, MaxOffset);

    private float FromStart(float share) => Direction == ScrollDirection.Down ? 1 - share : share;

    private void MoveTo(double offset)
    {
        var changed = offset != _offset || Rect.Size != _reportedSize;
        (_offset, _reportedSize) = (offset, Rect.Size);
        _placedAt = VirtualLength is null ? (float)offset : 0;
        Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, _placedAt * Sign);
        if (changed)
        {
            Scrolled?.Invoke();
        }
    }
}
