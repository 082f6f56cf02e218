/*
 * Runs a looping tween only while it is wanted and the button is not pressed. Every change goes
 * through Apply, which stores both flags and then resumes or pauses the loop.
 */
namespace PileClear.Game.UI.Buttons;

/// <summary>Holds a button's looping call for attention still while the finger is on it.</summary>
public sealed class ButtonAnimTouchControl(Tween loop, bool isPlaying = true)
    : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _isPlaying = isPlaying;
    private bool _isPressed;

    public bool IsPlaying() => _isPlaying;

    public void SetPlaying(bool playing) => Apply(playing, _isPressed);

    public void OnPointerDown(PointerEvent pointer) => Apply(_isPlaying, pressed: true);

    public void OnPointerUp(PointerEvent pointer) => Apply(_isPlaying, pressed: false);

    /// <summary>
    /// Forgets a press left over from before, which would otherwise keep the loop paused.
    /// </summary>
    protected override void OnEnabled() => Apply(_isPlaying, pressed: false);

    private void Apply(bool playing, bool pressed)
    {
        (_isPlaying, _isPressed) = (playing, pressed);
        if (playing && !pressed)
        {
            loop.Resume();
        }
        else
        {
            loop.Pause();
        }
    }
}
