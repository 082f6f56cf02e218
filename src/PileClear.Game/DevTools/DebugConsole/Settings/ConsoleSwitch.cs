namespace PileClear.Game.DevTools.DebugConsole.Settings;

/// <summary>A small on-off switch: a groove that lights up and a knob that slides to the lit side.</summary>
public sealed class ConsoleSwitch : Toggle
{
    private const float Width = 112;
    private const float Height = 56;

    private readonly Image _groove;
    private readonly Image _knob;

    public ConsoleSwitch()
    {
        this.Sized(Width, Height).With(
            _groove = Plate(ConsoleLook.Tool, Height / 2).Stretched(),
            _knob = Disc(Color.White, Height - 10));
        ValueChanged += _ => Refresh();
        Refresh();
    }

    /// <summary>Sets the value without telling the listeners, as a page does when it shows the stored value.</summary>
    public void Show(bool isOn)
    {
        SetQuietly(isOn);
        Refresh();
    }

    private void Refresh()
    {
        _groove.Color = IsOn ? ConsoleLook.CalmTint : ConsoleLook.Tool;
        _knob.Rect.AnchoredPosition = new Vector2(IsOn ? (Width - Height) / 2 : -(Width - Height) / 2, 0);
    }
}
