namespace PileClear.Engine.UI;

/// <summary>
/// A widget that the player operates. Its whole rectangle catches the pointer, with or without a graphic.
/// </summary>
public abstract class Control : Widget, IPointerDownHandler
{
    /// <summary>When off, the control still catches the pointer but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    protected bool Accepts(PointerEvent pointer) =>
        IsRunning && Interactable && pointer.Button == PointerButton.Primary;
}
