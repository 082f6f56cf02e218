namespace PileClear.Device.Overlay;

/// <summary>Sinks an overlay button a little while it is held, as the game's own buttons do.</summary>
internal sealed class PressDip : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Held = 0.92f;
    private const float Seconds = 0.08f;

    public void OnPointerDown(PointerEvent pointer) => Transform.ScaleTo(Held, Seconds).Unscaled();

    public void OnPointerUp(PointerEvent pointer) => Transform.ScaleTo(1, Seconds).Unscaled();

    protected override void OnDisabled()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
