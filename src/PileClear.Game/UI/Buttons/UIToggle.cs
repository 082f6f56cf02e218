namespace PileClear.Game.UI.Buttons;

/// <summary>An on/off control with a filling bar and a sliding knob.</summary>
/// <param name="handle">The knob, placed where it sits when on; when off it sits as far left of the middle.</param>
public class UIToggle(Image? fill = null, RectTransform? handle = null) : Control, IPointerClickHandler
{
    private const float MoveSeconds = 0.1f;

    private bool _isOn;
    private float? _handleInitX;

    /// <summary>Told the new state after a click, but not when the state is set.</summary>
    public Action<bool>? actionChange { get; set; }

    public bool isOn
    {
        get => _isOn;
        set => Set(value);
    }

    public void Set(bool value)
    {
        if (value != _isOn)
        {
            _isOn = value;
            ShowState();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Set(!_isOn);
        actionChange?.Invoke(_isOn);
    }

    protected override void OnCreated() => ShowState();

    protected override void OnDestroyed() => actionChange = null;

    private void ShowState()
    {
        var reach = _handleInitX ??= MathF.Max(handle?.AnchoredPosition.X ?? 0, 0);
        fill?.FillTo(_isOn ? 1 : 0, MoveSeconds);
        handle?.AnchoredMoveXTo(_isOn ? reach : -reach, MoveSeconds);
    }
}
