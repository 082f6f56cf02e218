/*
 * Forwards pointer callbacks as events and times each press frame by frame. A press starts the
 * timer, a release stops it, and passing the interval raises the long press and marks the click
 * that follows to be dropped.
 */
namespace PileClear.Game.Foundation.Pointer;

/// <summary>A widget's pointer callbacks as events, and a long press that swallows the click after it.</summary>
public sealed class InputListener : Component, IPointerClickHandler,
    IPointerUpHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IDragHandler
{
    /// <summary>The seconds after which a press is a long press.</summary>
    public const float PressInterval = 0.15f;

    /// <summary>The press that is being timed.</summary>
    private PointerEvent? _downData;

    private float _timer;
    /// <summary>
    /// Outlives the release, because the click handler still has to see it; the next press clears
    /// it.
    /// </summary>
    private bool _isLongPressed;

    public event Action<PointerEvent>? OnClick;
    public event Action<PointerEvent>? OnUp;
    public event Action<PointerEvent>? OnDown;
    public event Action<PointerEvent>? OnEnter;
    public event Action<PointerEvent>? OnExit;
    public event Action<PointerEvent>? OnDragBegin;
    public event Action<PointerEvent>? OnDragging;
    public event Action<PointerEvent>? OnDragEnd;
    public event Action<PointerEvent>? OnLongPress;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        OnDown?.Invoke(pointer);
        (_downData, _timer, _isLongPressed) = (pointer, 0, false);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        OnUp?.Invoke(pointer);
        // Ends the timing, so a short press never becomes a long one. Leaving the widget or
        // dragging does not end it.
        _downData = null;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (_isLongPressed)
        {
            // Consumes the mark, so one long press swallows one click at most.
            _isLongPressed = false;
        }
        else
        {
            OnClick?.Invoke(pointer);
        }
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnDragBegin?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnDragEnd?.Invoke(pointer);

    protected override void OnFrame()
    {
        // The timer grows only while a press is held. With frames of 0.06 seconds it reaches 0.06,
        // 0.12, then 0.18, and fires on the third. Clearing the press before the event keeps it to
        // once per press.
        if (_downData is { } press && (_timer += Time.DeltaTime) > PressInterval)
        {
            (_downData, _isLongPressed) = (null, true);
            OnLongPress?.Invoke(press);
        }
    }
}
