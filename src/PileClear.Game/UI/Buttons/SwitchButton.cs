namespace PileClear.Game.UI.Buttons;

/// <summary>An on/off switch that only reports clicks; its owner decides the state.</summary>
/// <param name="switchTransform">The knob, which slides between the two marks beside it.</param>
/// <param name="progressImage">Shown only when on, as is <paramref name="switchOnGo"/>.</param>
public class SwitchButton(
    Button clickBtn, Transform switchTransform, Transform openPos, Transform closePos, Image progressImage,
    SceneObject? switchOnGo = null) : Widget
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Dropped whenever the switch is disabled.</summary>
    public Action? OnSwitchClickAction { get; set; }

    public void Init(bool isOpen) => switchTransform.LocalPosition = Show(isOpen);

    public void SwitchState(bool isOpen) => switchTransform.LocalMoveTo(Show(isOpen), SlideSeconds);

    protected override void OnEnabled() => clickBtn.AddListener(() => OnSwitchClickAction?.Invoke());

    protected override void OnDisabled()
    {
        clickBtn.RemoveAllListeners();
        OnSwitchClickAction = null;
    }

    /// <summary>Shows a state but for the knob, and gives the knob's place.</summary>
    private Vector3 Show(bool isOpen)
    {
        switchTransform.KillTweens();
        switchOnGo?.SetActive(isOpen);
        progressImage.SetActive(isOpen);
        return (isOpen ? openPos : closePos).LocalPosition;
    }
}
