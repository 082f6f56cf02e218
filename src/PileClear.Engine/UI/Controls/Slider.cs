namespace PileClear.Engine.UI;

/// <summary>A number chosen by pressing or dragging along the rectangle, from left to right.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>A child whose right edge follows the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetQuietly(float value) =>
        _value = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer) && Rect.Width > 0)
        {
            Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Area.X) / Rect.Width);
        }
    }

    protected internal override void OnLateFrame()
    {
        var share = Max > Min ? Math.Clamp((_value - Min) / (Max - Min), 0, 1) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
