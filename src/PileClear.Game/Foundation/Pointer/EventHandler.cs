namespace PileClear.Game.Foundation.Pointer;

/// <summary>A widget's press as an event.</summary>
public sealed class EventHandler : Component, IPointerDownHandler
{
    public event Action? onPointerDown;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke();
}
