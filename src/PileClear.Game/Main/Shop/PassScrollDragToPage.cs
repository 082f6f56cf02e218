using PileClear.Game.Main.Page;

namespace PileClear.Game.Main.Shop;

/// <summary>
/// Sits on a vertical list inside a swipe page and shares its drags with the main page's paging: the first movement
/// decides. A drag within about 14 degrees of the horizontal turns the pages; any other scrolls only the list, and the
/// pages snap back to where they were.
/// </summary>
public sealed class PassScrollDragToPage : Component, IDragHandler, IScrollHandler
{
    private const float SteepnessForVertical = 4;
    private const float LeastMovement = 1e-10f;

    private DragType _curDragType = DragType.Unknown;

    public enum DragType
    {
        Horizon = 0,
        Vertical = 1,
        Unknown = 2,
    }

    public MainPageScrollView? PageScrollView { get; set; }

    public ScrollView? PageScrollRect { get; set; }

    public DragType CurDragType => _curDragType;

    /// <summary>The direction that a first movement decides.</summary>
    public static DragType DirectionOf(Vector2 movement) =>
        movement.LengthSquared() < LeastMovement ? DragType.Unknown
        : MathF.Abs(movement.X) < SteepnessForVertical * MathF.Abs(movement.Y) ? DragType.Vertical
        : DragType.Horizon;

    public void OnPotentialDrag(PointerEvent pointer)
    {
        _curDragType = DragType.Unknown;
        Adjust(pointer);
        PageScrollRect?.OnPotentialDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _curDragType = DragType.Unknown;
        Adjust(pointer);
        PageScrollView?.OnBeginDrag(pointer);
        PageScrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_curDragType == DragType.Unknown)
        {
            _curDragType = DirectionOf(pointer.Delta);
        }

        Adjust(pointer);
        PageScrollView?.OnDrag(pointer);
        PageScrollRect?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Adjust(pointer);
        PageScrollView?.OnEndDrag(pointer);
        PageScrollRect?.OnEndDrag(pointer);
        _curDragType = DragType.Unknown;
    }

    public void OnScroll(PointerEvent pointer)
    {
        Adjust(pointer);
        PageScrollRect?.OnScroll(pointer);
    }

    // A vertical drag goes on as the secondary button, which the paging ignores; a horizontal one is handed over.
    private void Adjust(PointerEvent pointer)
    {
        switch (_curDragType)
        {
            case DragType.Vertical:
                pointer.Button = PointerButton.Secondary;
                pointer.Delta = pointer.Delta with { X = 0 };
                break;
            case DragType.Horizon when PageScrollRect is not null:
                pointer.DragTarget = PageScrollRect.Owner;
                pointer.Delta = pointer.Delta with { Y = 0 };
                break;
        }
    }
}
