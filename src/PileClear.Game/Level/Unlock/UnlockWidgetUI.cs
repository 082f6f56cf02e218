namespace PileClear.Game.Level.Unlock;

/// <summary>The toys that a level has unlocked, turning on a sunlit panel under a ribbon, and the button to go on.</summary>
public sealed class UnlockWidgetUI : BaseUI
{
    public const float PanelWidth = 960;
    public const float PanelHeight = 900;
    private const float Column = 220;
    private const float Line = 190;

    public UnlockWidgetUI() => Build(
        Bg = Frame(PanelWidth, PanelHeight + 200, Tone.Reward).At(0, 60).With(
            Radiance(PanelWidth * 1.2f, Color.White.WithAlpha(0.6f)).At(0, -40),
            Ribbon(TitleTextText = Title(), Tone.Event).Pinned(Anchor.Top, 0, -20)),
        Locations4Trans = Anchors(2, 2, 300, 300).At(0, 20),
        Locations8Trans = Anchors(4, 2, Column, Line * 1.4f).At(0, 20),
        ConfirmButtonBtn = TextButton(Tone.Go, width: 460).At(0, -620));

    public Image Bg { get; }
    public Label TitleTextText { get; }
    public Widget Locations4Trans { get; }
    public Widget Locations8Trans { get; }
    public ToneButton ConfirmButtonBtn { get; }
    public Label ConfirmTextText => ConfirmButtonBtn.Label;

    /// <summary>Points in rows from the top left, a column and a line apart.</summary>
    public static Widget Anchors(int columns, int rows, float column, float line) => Group(0, 0,
        Enumerable.Range(0, columns * rows).Select(index => Group(0, 0).At(
            (index % columns - (columns - 1) / 2f) * column, ((rows - 1) / 2f - index / columns) * line)));
}
