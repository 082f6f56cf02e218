/*
 * Builds the panel's widget tree in the constructor and exposes its controls as read-only
 * properties, to which ABTestDebugTool attaches the click and text handlers. The result label is
 * made apart from the tree and placed in the scroll view's content, where ShowResult fills it and
 * fits both to the text.
 */
namespace PileClear.Game.DevTools.AbTest;

/// <summary>The experiment panel: the group id with its controls, and the values that groups 0 to 99 receive.</summary>
public sealed class ABTestDebugToolUI : Widget
{
    /// <summary>
    /// The result area keeps this height whatever the text needs; longer results scroll inside it.
    /// </summary>
    public const float ResultHeight = 560;

    public ABTestDebugToolUI()
    {
        // The properties are assigned inside this expression while the tree is built, so the lines
        // after it can already use ResultScroll and CurrentIdInput.
        this.Stretched().With(
            Fill(Color.Black.WithAlpha(0.75f)).Solid().Stretched(),
            Dialog(Title(Say(TextKey.AbPanelTitle)), null,
                Note(Say(TextKey.AbPanelHint), lines: 2),
                CurrentIdText = Heading("", 56).Literal().Named("CurrentIdText"),
                CurrentIdInput = TextField(Say(TextKey.AbIdPlaceholder), 11).Named("CurrentIdInput"),
                Row(24,
                    RandomBtn = TextButton(Tone.Neutral, Say(TextKey.AbRandom), 230, 120).Named("ClickRandom"),
                    ZeroBtn = TextButton(Tone.Neutral, Say(TextKey.AbZero), 230, 120).Named("ClickZero"),
                    PlusBtn = TextButton(Tone.Neutral, Say(TextKey.AbPlus), 230, 120).Named("ClickPlus")),
                CalculateButton = TextButton(Tone.Event, Say(TextKey.AbCalculate), ContentWidth, 130).Named("ClickCalculatedId"),
                CalculateArea = Inset(ContentWidth, ResultHeight).With(
                    ResultScroll = new ScrollView().Stretched(20, 16, 20, 16)),
                EnterBtn = TextButton(Tone.Go, Say(TextKey.AbApply), 460, 150).Named("ClickEnter")));
        CalculateText = Body("", 1, 30).Literal();
        (CalculateText.Align, CalculateText.VerticalAlign, CalculateText.Ellipsis) =
            (TextAlign.Left, VerticalAlign.Top, false);
        // Fixed, so that the brackets, names and ids of a result line keep their order in a
        // right-to-left language too.
        CalculateText.Direction = ReadingDirection.LeftToRight;
        // Anchored to both top corners with its pivot at the top, the label spans the content's
        // width and grows downwards.
        ResultScroll.Content.Adopt(CalculateText.Transform);
        (CalculateText.Rect.AnchorMin, CalculateText.Rect.AnchorMax, CalculateText.Rect.Pivot) =
            (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        CurrentIdInput.TextLabel.Direction = ReadingDirection.LeftToRight;
    }

    public Label CurrentIdText { get; }
    public InputField CurrentIdInput { get; }
    public ToneButton RandomBtn { get; }
    public ToneButton ZeroBtn { get; }
    public ToneButton PlusBtn { get; }
    public ToneButton CalculateButton { get; }
    public Image CalculateArea { get; }
    public ScrollView ResultScroll { get; }
    public Label CalculateText { get; }
    public ToneButton EnterBtn { get; }

    /// <summary>Shows the lines of the result, as tall as they need to be.</summary>
    public void ShowResult(string text)
    {
        CalculateText.Text = text;
        // Keeps the width for measuring positive even when the scroll view has no size.
        var width = MathF.Max(1, ResultScroll.Rect.Width);
        // The height is measured from the text set above. With the anchors at both sides, a width
        // delta of 0 means exactly the content's width.
        CalculateText.Rect.SizeDelta = new Vector2(0, CalculateText.PreferredHeightFor(width));
        ResultScroll.Content.SetSize(Axis.Vertical, CalculateText.Rect.Height);
        // Each new result is shown from its first line.
        ResultScroll.Offset = 0;
    }
}
