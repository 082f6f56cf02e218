namespace PileClear.Engine.UI;

/// <summary>
/// A transform with a rectangle. The anchors are two points of the parent's rectangle, each from (0, 0) at its
/// bottom-left to (1, 1); the rectangle is as large as the span between them plus <see cref="SizeDelta"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _size;

    private RectTransform()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that it is placed by, and turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (_sizeDelta != value)
            {
                Change(ref _sizeDelta, value);
                Holder?.NoteContentChanged();
            }
        }
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.Xy();
        set => Offset = new Vector3(value, Offset.Z);
    }

    /// <summary>The real size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in this transform's own space, where the pivot is the origin.</summary>
    public Rect Area => new(-Size * _pivot, Size);

    public Vector3 WorldCenter => ToWorld(new Vector3(Area.Center, 0));

    private protected override Vector3 Origin =>
        new(ParentArea.Min + ParentArea.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot), 0);

    private Rect ParentArea => Parent is RectTransform parent ? parent.Area : default;
    private Vector2 AnchorSpan => ParentArea.Size * (_anchorMax - _anchorMin);

    /// <summary>Makes a scene object whose transform is a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = (RectTransform)new SceneObject(new RectTransform(), name).Transform;
        parent?.Adopt(rect);
        return rect;
    }

    public void SetSize(Axis axis, float length) => SizeDelta = _sizeDelta.With(axis, length - AnchorSpan.Along(axis));

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    internal override Transform CopyPose() => new RectTransform
    {
        Offset = Offset,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _sizeDelta = _sizeDelta,
    };

    private protected override void OnRefreshed() => _size = AnchorSpan + _sizeDelta;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
