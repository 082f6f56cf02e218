namespace PileClear.Game.UI.Buttons;

/// <summary>Reports the clicks on the graphics at and below its node.</summary>
public sealed class ClickListener : Widget, IPointerClickHandler
{
    public event Action<PointerEvent>? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(pointer);
}
