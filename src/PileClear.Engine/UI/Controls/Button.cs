/*
 * Passes a click on to the subscribers of Clicked, but only when Accepts finds the control
 * running, interactable and the button primary.
 */
namespace PileClear.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void ClearClicked() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            Clicked?.Invoke();
        }
    }
}
