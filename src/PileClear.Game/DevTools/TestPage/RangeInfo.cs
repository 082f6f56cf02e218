/*
 * Joins a slider's behaviour to the row that shows it. RangeInfoMass builds the label, value and
 * slider, then adds a RangeInfo to its own node and binds the three to it. From Enter until Exit,
 * each change of the slider goes to the callback and to the printed value. Bind must come before
 * Enter, and a second Enter needs an Exit first, or the handler would be hooked up twice.
 */
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.DevTools.TestPage;

/// <summary>A labelled slider of the test page, whose value goes to a callback.</summary>
public sealed class RangeInfo : Component
{
    private Label _label = null!;
    private Label _value = null!;
    private Slider _slider = null!;
    private Action<float>? _callback;

    public Slider Slider => _slider;
    public string ValueText => _value.Text;

    public void Bind(Label label, Label value, Slider slider) => (_label, _value, _slider) = (label, value, slider);

    public void Enter(string label, float min, float max, float def, Action<float>? callback)
    {
        _label.Text = label;
        (_slider.Min, _slider.Max) = (min, max);
        // The range is set before the default, and the handler is hooked up after it, so the
        // starting value does not reach the callback; the text is therefore written directly
        // below.
        _slider.SetQuietly(def);
        _slider.ValueChanged += OnValueChanged;
        _callback = callback;
        _value.Text = Format(def);
    }

    public void OnValueChanged(float value)
    {
        // The callback runs before the text is updated, so if it throws, the old figure stays on
        // the row.
        _callback?.Invoke(value);
        _value.Text = Format(value);
    }

    public void Exit()
    {
        _callback = null;
        _slider.ValueChanged -= OnValueChanged;
    }

    /// <summary>
    /// The decimals and their separator follow the current culture, so 1.5 can read "1.50 : " or
    /// "1,50 : ".
    /// </summary>
    private static string Format(float value) => string.Format("{0:F} : ", value);
}

/// <summary>The slider row's view: its label, its value and the slider itself.</summary>
public sealed class RangeInfoMass : Widget
{
    /// <summary>
    /// PhysicTestPage also stacks the rows by this height.
    /// </summary>
    public const float Height = 92;

    public RangeInfoMass()
    {
        var fill = Plate(Tone.Go.Bottom, 14).Stretched();
        var knob = Disc(Color.White, 44);
        Slider = new Slider().Named("Slider").Sized(280, 40).With(
            Plate(Palette.Well.WithAlpha(0.35f), 20).Stretched(),
            new Widget().Stretched(4).With(fill),
            new Widget().Stretched().With(knob));
        (Slider.Fill, Slider.Handle) = (fill.Rect, knob.Rect);
        (fill.Rect.AnchorMax, knob.Rect.AnchorMin, knob.Rect.AnchorMax) = (new Vector2(0, 1), new(0, 0.5f), new(0, 0.5f));
        this.Sized(ContentWidth - 30, Height).With(
            Label = Heading("", 36).Leading().Sized(240, Height).Pinned(Anchor.Left, 140, 0).Directed(),
            Value = Heading("", 34).Leading().Sized(140, Height).Pinned(Anchor.Left, 335, 0).Directed(),
            Slider.Pinned(Anchor.Right, -160, 0).Directed());

        // The figure reads in the player's direction, so that the colon after it faces the slider in both.
        Value.Direction = LocaleManager.IsRightToLeft ? ReadingDirection.RightToLeft : ReadingDirection.LeftToRight;
        // Comes last, as Bind hands over widgets that must already exist.
        Info = Owner.Add(new RangeInfo());
        Info.Bind(Label, Value, Slider);
    }

    public Label Label { get; }
    public Label Value { get; }
    public Slider Slider { get; }
    public RangeInfo Info { get; }
}
