namespace PileClear.Game.Level.Pause;

/// <summary>The pause dialog: the close button goes back to the level, below it the ways home and to a restart.</summary>
public sealed class PausePanelUI : BaseUI
{
    public PausePanelUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Neutral, 300, Icon("glyph_pause", 190).Tinted(Color.White).Pulsing(0.06f, 1.6f)),
            Panel = Column(gap: 24,
                HomeBtn = TextButton(Tone.Neutral, Say(TextKey.Home), 560, 150, icon: "glyph_home"),
                ResetBtn = TextButton(Tone.Go, Say(TextKey.Restart), 560, 150, icon: "glyph_restart"))));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Widget Panel { get; }
    public ToneButton HomeBtn { get; }
    public ToneButton ResetBtn { get; }
}
