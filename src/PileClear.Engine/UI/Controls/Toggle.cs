namespace PileClear.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The node that is shown only while the toggle is on.</summary>
    public Component? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(_isOn);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetQuietly(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        Mark?.SetActive(isOn);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= Accepts(pointer);
}
