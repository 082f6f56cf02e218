/*
 * Creates the settings dialog's widgets and lays them out: the player's block on top, then the two
 * switches, the links and the version line. Most parts are made first and kept in properties, then
 * placed by the final Build call. SettingPage fills in most texts and attaches the handlers; the
 * switch captions and the copy hint are translated here, once, at construction.
 */
namespace PileClear.Game.Main.Settings;

/// <summary>Settings: who the player is, the sound and vibration switches, and the ways to help and support.</summary>
public sealed class SettingUI : BaseUI
{
    public SettingUI()
    {
        AvatarImage = Art("av_1").Sized(170);
        // The picture of 170 lies on a white disc of 190, which leaves a rim of 10 around it.
        AvatarBtn = Hotspot(190, 190, Disc(Color.White, 190), AvatarImage,
            RoundButton(Tone.Neutral, "glyph_edit", 72).Pinned(Anchor.BottomRight, -14, 14));
        NickNameText = Heading().Leading().Sized(440, 70);
        NickNameArea = Hotspot(440, 70, NickNameText);
        // The service's ids are long: the id takes a line of its own after "Player ID:", at a size one can read out.
        UserIdText = Note(lines: 2).Leading().Sized(440, 84);
        Tap = Note(Say(TextKey.TapToCopy)).Leading().Sized(440, 44);
        // The height is the sum of the id's 84 and the hint's 44, so a tap on either line counts.
        User = Hotspot(440, 128, Column(0, UserIdText, Tap));
        SoundButton = Switch();
        VibrateButton = Switch();
        MessageBadge = new Badge("!").Pinned(Anchor.TopRight, 6, 6);
        (FAQ, FAQText) = Link(Tone.Neutral, "glyph_help");
        (ContactUs, ContactUsText) = Link(Tone.Neutral, "glyph_chat");
        (Message, MessageText) = Link(Tone.Event, "glyph_mail");
        // The badge is a child of the mail button, so it moves with it; SettingPage switches it on
        // and off.
        Message.With(MessageBadge);
        (Rateus, RateusText) = Link(Tone.Reward, "icon_star");
        (TermsPrivacy, TermsPrivacyText) = Link(Tone.Locked, "glyph_page", ContentWidth);
        Version = Note().Sized(ContentWidth, 44);
        Build(Dialog(TitleText = Title(), CloseButton = CloseButton(),
            Inset(ContentWidth, 250).With(Row(36, AvatarBtn, Column(8, NickNameArea, User))),
            Column(14, Toggle("glyph_sound", TextKey.Sound, SoundButton), Toggle("glyph_vibrate", TextKey.Vibration, VibrateButton)),
            Column(22, Row(22, FAQ, ContactUs), Row(22, Message, Rateus), TermsPrivacy),
            Version));
    }

    public Label TitleText { get; }
    public Button CloseButton { get; }
    public Button AvatarBtn { get; }
    public Image AvatarImage { get; }
    public Button NickNameArea { get; }
    public Label NickNameText { get; }
    public SwitchButton SoundButton { get; }
    public SwitchButton VibrateButton { get; }
    public ToneButton FAQ { get; }
    public Label FAQText { get; }
    public ToneButton ContactUs { get; }
    public Label ContactUsText { get; }
    public ToneButton Message { get; }
    public Label MessageText { get; }
    public Badge MessageBadge { get; }
    public ToneButton Rateus { get; }
    public Label RateusText { get; }
    public ToneButton TermsPrivacy { get; }
    public Label TermsPrivacyText { get; }
    public Label Version { get; }
    public Button User { get; }
    public Label UserIdText { get; }
    public Label Tap { get; }

    /// <summary>
    /// Returns the button along with its own label, so a page can set the words without searching
    /// for them. Two links of the default width and the gap between them make 359 + 22 + 359 = 740
    /// across.
    /// </summary>
    private static (ToneButton, Label) Link(Tone tone, string icon, float width = 359)
    {
        var button = TextButton(tone, width: width, height: 124, icon: icon);
        return (button, button.Label);
    }

    private static Widget Toggle(string icon, string key, SwitchButton button) =>
        Row(20, Icon(icon, 72).Tinted(Palette.PanelText), Body(Say(key), lines: 1).Leading().Sized(410, 70), button);
}
