using PileClear.Game.Foundation.Vibration;

namespace PileClear.Game.UI.Buttons;

/// <summary>Repeats an action for as long as the finger stays on its node.</summary>
public sealed class OnButtonPressed : Widget, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const int VibrationMilliseconds = 20;
    private const int VibrationAmplitude = 100;

    private bool _isDown;
    private bool _isLongPress;
    private float _lastIsDownTime;

    /// <summary>The seconds before the first repeat, and between the others.</summary>
    public float Delay { get; init; } = 0.2f;

    public Action? LongPressEvent { get; set; }

    /// <summary>Runs once when a press that has repeated ends.</summary>
    public Action? LongPressRelease { get; set; }

    public void OnPointerDown(PointerEvent pointer) => (_isDown, _lastIsDownTime) = (true, Time.Now);

    public void OnPointerUp(PointerEvent pointer) => _isDown = false;

    public void OnPointerExit(PointerEvent pointer) => _isDown = false;

    protected override void OnDisabled() => _isDown = false;

    protected override void OnFrame()
    {
        if (_isDown && Time.Now - _lastIsDownTime > Delay)
        {
            LongPressEvent?.Invoke();
            if (!_isLongPress)
            {
                VibrateManager.Instance.PlayVibrate(VibrationMilliseconds, VibrationAmplitude);
            }

            (_lastIsDownTime, _isLongPress) = (Time.Now, true);
        }
        else if (!_isDown && _isLongPress)
        {
            _isLongPress = false;
            LongPressRelease?.Invoke();
        }
    }
}
