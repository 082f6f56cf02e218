namespace PileClear.Game.UI.Buttons;

/// <summary>An input field that reports the press which gives it the focus.</summary>
public sealed class StateInputField : InputField
{
    public event Action? OnPointDownEvent;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointDownEvent?.Invoke();
    }
}
