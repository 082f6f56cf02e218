namespace PileClear.Game.UI.Buttons;

/// <summary>
/// Shrinks some nodes while the button beside it is pressed, from the scales they had when it was enabled.
/// </summary>
public abstract class PressFeedback(float releaseSeconds) : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressSeconds = 0.1f;

    private static readonly Vector3 Pressed = new(0.9f, 0.9f, 1);

    private Transform[] _nodes = [];
    private Vector3[] _originScales = [];
    private bool _isPressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Owner.TryGet<Button>() is not { Interactable: false })
        {
            _isPressed = true;
            ScaleAll(Pressed, PressSeconds);
        }
    }

    // Whatever has shrunk comes back, also if the button stopped being interactable while it was held.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isPressed)
        {
            _isPressed = false;
            ScaleAll(Vector3.One, releaseSeconds);
        }
    }

    protected override void OnEnabled() => Watch(_nodes);

    protected override void OnDisabled()
    {
        _isPressed = false;
        Restore();
    }

    protected void Watch(Transform[] nodes) =>
        (_nodes, _originScales) = (nodes, Array.ConvertAll(nodes, node => node.LocalScale));

    protected void Restore()
    {
        foreach (var (node, scale) in _nodes.Zip(_originScales))
        {
            node.KillTweens();
            node.LocalScale = scale;
        }
    }

    private void ScaleAll(Vector3 factor, float seconds)
    {
        foreach (var (node, scale) in _nodes.Zip(_originScales).Where(pair => pair.First.Owner.ActiveSelf))
        {
            node.KillTweens();
            node.ScaleTo(scale * factor, seconds);
        }
    }
}

/// <summary>Shrinks the whole button while it is pressed.</summary>
public sealed class ButtonScaleAnim() : PressFeedback(releaseSeconds: 0.07f)
{
    protected override void OnEnabled() => Watch([Transform]);
}

/// <summary>Shrinks some objects inside the button while it is pressed.</summary>
public sealed class ButtonInnerScaleAnim() : PressFeedback(releaseSeconds: 0.1f)
{
    public void SetInnerObjects(SceneObject[] innerObjects)
    {
        if (IsRunning)
        {
            Restore();
        }

        Watch(Array.ConvertAll(innerObjects, inner => inner.Transform));
    }
}
