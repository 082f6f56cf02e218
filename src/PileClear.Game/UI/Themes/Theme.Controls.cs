namespace PileClear.Game.UI.Themes;

// Things to press and to type into.
public static partial class Theme
{
    /// <summary>A wide button. With an icon, that stands before the text: a coin for a price, a video for an offer.</summary>
    public static ToneButton TextButton(
        Tone tone, string text = "", float width = 500, float height = 164, string? icon = null) =>
        new("public_btn", tone, new Vector2(width, height), text, icon);

    public static ToneButton SquareButton(Tone tone, string icon, float size = 150) =>
        new("btn_square", tone, new Vector2(size, size * 1.05f), "", icon);

    public static ToneButton RoundButton(Tone tone, string icon, float size = 112) =>
        new("btn_round", tone, new Vector2(size, size * 1.05f), "", icon);

    public static ToneButton CloseButton() => RoundButton(Tone.Danger, "glyph_close");

    /// <summary>An invisible button around some art.</summary>
    public static Button Hotspot(float width, float height, params IEnumerable<Component> art) =>
        new Button().Sized(width, height).With(art);

    /// <summary>Tabs side by side in a dark groove.</summary>
    public static Widget TabStrip(params Tab[] tabs) =>
        Well(tabs.Sum(tab => tab.Rect.Width) + 20, tabs[0].Rect.Height + 14).With(Row(gap: 0, tabs).At(0, -3));

    /// <summary>A knob in a groove that turns green when on.</summary>
    public static SwitchButton Switch()
    {
        const float Width = 190, Height = 88, Reach = 50;
        var on = Capsule(Art("fill", Tone.Go), Width - 14, Height - 14);
        var knob = Icon("btn_round_yellow", Height + 14);
        var (onMark, offMark) = (Group(0, 0).At(Reach, 0), Group(0, 0).At(-Reach, 0));
        var button = Hotspot(Width, Height, Well(Width, Height), on, onMark, offMark, knob);
        return new SwitchButton(button, knob.Transform, onMark.Transform, offMark.Transform, on)
            .Sized(Width, Height).With(button);
    }

    /// <summary>A sunken line to type into, on a cream panel.</summary>
    public static InputField TextField(string placeholder, int limit, float width = ContentWidth, float height = 108)
    {
        var field = new InputField { CharacterLimit = limit }.Sized(width, height);
        field.Owner.Add(new Image(SpriteLibrary.Get("inset")));
        field.SetPadding(new Insets(32, 12));
        field.Placeholder.Text = placeholder;
        field.Placeholder.Leading().Tinted(Palette.PanelNote.WithAlpha(0.75f)).FontSize = 42;
        field.TextLabel.Tinted(Palette.PanelText).FontSize = 44;
        return field;
    }
}
