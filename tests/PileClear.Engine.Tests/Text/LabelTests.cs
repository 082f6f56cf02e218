/*
 * Checks how labels fit, align, parse and draw their text, in Latin and Arabic script. Most tests
 * put labels through Place, which spawns them in the middle of a screen canvas and sizes them,
 * then read the measurements straight away without stepping a frame. TextArea is measured from the
 * label's centre, so adding half the screen size turns its coordinates into the screen points that
 * LinkAt takes.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private const string Arabic = "اختر معززاتك قبل أن تبدأ";

    private readonly TestStage _stage = new();
    /// <summary>
    /// Stands below _stage because initialisers run in order, and the stage has to exist before a
    /// canvas is made.
    /// </summary>
    private readonly Canvas _canvas = Canvas.CreateScreen("Screen");

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("Congratulations", false, 300, 80)]
    [InlineData("Congratulations", true, 300, 400)]
    [InlineData("Match every pair before the time runs out", true, 400, 130)]
    [InlineData(Arabic, true, 300, 130)]
    [InlineData("8", false, 200, 30)]
    public void Best_fit_keeps_the_text_inside_and_its_words_whole(string text, bool wrap, float width, float height)
    {
        var label = Place(new Label(text, 80) { Wrap = wrap }, width, height);

        // An upper bound of 79 proves that the text had to shrink from the 80 it asked for.
        Assert.InRange(label.FittedFontSize, 24, 79);
        Assert.InRange(label.TextArea.Width, 1, width + 1);
        // The height may overrun by the spacing of one line. With a spacing of 1.2 and a size of
        // 40 that would be 8, plus 1 for rounding.
        Assert.InRange(label.TextArea.Height, 1, height + label.FittedFontSize * (label.LineSpacing - 1) + 1);
        // A word that fits the width on its own at the fitted size had no need to be broken.
        Assert.All(text.Split(' '),
            word => Assert.True(new Label(word, label.FittedFontSize).PreferredWidth <= width + 1));
    }

    [Fact]
    public void A_label_of_its_preferred_size_does_not_shrink_and_a_cramped_one_ends_in_dots()
    {
        var label = Place(
            new Label("The Very Long Team Name") { Outline = new(Color.Black, 4), Ellipsis = true }, 0, 0);
        // The preferred size is read while the rectangle is still 0 by 0, so it must not depend on
        // the room the label has.
        label.Rect.Size = new Vector2(label.PreferredWidth, label.PreferredHeight);
        Assert.Equal((label.FontSize, false), (label.FittedFontSize, label.IsTruncated));

        label.Rect.Width = 260;
        // The label shrinks to three quarters of its size and no further; what still does not fit
        // gives way to dots.
        Assert.Equal((label.FontSize * 0.75f, true), (label.FittedFontSize, label.IsTruncated));
        Assert.InRange(label.TextArea.Width, 100, 260);
    }

    /// <summary>
    /// The side is the sign of the text's centre, with 1 for the right. The third row begins with
    /// digits but takes its direction from the Arabic word, so its start is on the right. Digits
    /// alone run from left to right, and Right ignores the direction.
    /// </summary>
    [Theory]
    [InlineData("Play", TextAlign.Start, -1)]
    [InlineData("Play", TextAlign.End, 1)]
    [InlineData("12 العب", TextAlign.Start, 1)]
    [InlineData("العب", TextAlign.End, -1)]
    [InlineData("العب", TextAlign.Right, 1)]
    [InlineData("2 : 47", TextAlign.Start, -1)]
    public void Start_and_end_follow_the_direction_of_the_text(string text, TextAlign align, int side) =>
        Assert.Equal(side, Math.Sign(Place(new Label(text) { Align = align }, 800, 100).TextArea.Center.X));

    [Fact]
    public void Labels_of_a_size_group_share_the_smallest_fit_until_that_one_is_switched_off()
    {
        var outline = new TextOutline(Color.Black, 8);
        var (leave, keep) = (Place(new Label("Leave", 60) { Outline = outline }, 300, 100),
            Place(new Label("Keep playing", 60) { Outline = outline }, 300, 100));
        var alone = keep.FittedFontSize;
        Assert.Equal(60, leave.FittedFontSize);
        Assert.InRange(alone, 24, 50);

        // Constructing the group is enough to tie the labels together, so the result is discarded.
        _ = new SizeGroup(leave, keep);
        Assert.Equal((alone, alone), (leave.FittedFontSize, keep.FittedFontSize));

        keep.Owner.SetActive(false);
        Assert.Equal(60, leave.FittedFontSize);
    }

    [Fact]
    public void Tags_nest_and_links_can_be_hit_but_not_in_text_from_outside()
    {
        var (red, blue) = (Color.Hex(0xff0000), Color.Hex(0x0000ff));
        // The inner blue wins over red until its tag closes, and bold ends after that. The surplus
        // closing tag vanishes, whereas unknown tags and a bare < stay as text.
        Assert.Equal(
            [new("a", red), new("b", blue, IsBold: true), new("c", red), new("<null> 1<2")],
            Markup.Parse("<color=#FF0000>a<b><color=#0000ff>b</color></b>c</color></color><null> 1<2"));

        var label = Place(new Label("<a href='terms'>Terms</a> and so <a href='rules'>Rules</a>"), 1000, 100);
        // Points 20 inside either end of the text hit the two links; the middle falls on the plain
        // words between them.
        var reach = new Vector2(label.TextArea.Width / 2 - 20, 0);
        string?[] Links() =>
            [.. new[] { -reach, Vector2.Zero, reach }.Select(at => label.LinkAt(Screen.Size / 2 + at))];
        Assert.Equal(new[] { "terms", null, "rules" }, Links());

        label.RichText = false;
        Assert.All(Links(), Assert.Null);
        Assert.Equal(label.Text, label.PlainText);
    }

    // Each case tags the parts of a figure as links, and names them in the order in which they must stand from left
    // to right. A figure that follows an Arabic word keeps its sign on its own side, also when a tag splits them.
    [Theory]
    [InlineData("تفوّقت على <a href='n'>92.5</a><a href='%'>%</a> من اللاعبين!", "n %")]
    [InlineData("السعر <a href='$'>$</a><a href='n'>5</a> فقط", "$ n")]
    [InlineData("الفرق <a href='+'>+</a><a href='n'>12</a>", "+ n")]
    [InlineData("<a href='w'>Level</a> <a href='n'>12</a><a href='%'>%</a> المستوى", "w n %")]
    public void A_figure_among_arabic_words_reads_left_to_right_with_its_signs(string text, string order)
    {
        var label = Place(new Label(text), 1000, 100);
        var seen = new List<string>();
        // Walks across the text in steps of 2 and notes a link when it differs from the last one
        // noted. A wide link is thus noted once, while one torn apart by another would appear
        // twice and fail.
        for (var x = label.TextArea.X; x < label.TextArea.Right; x += 2)
        {
            if (label.LinkAt(Screen.Size / 2 + new Vector2(x, 0)) is { } link && seen.LastOrDefault() != link)
            {
                seen.Add(link);
            }
        }

        Assert.Equal(order, string.Join(' ', seen));
    }

    [Fact]
    public void Like_texts_share_a_picture_and_drawing_them_again_allocates_nothing()
    {
        var outline = new TextOutline(Color.Black, 4);
        Place(new Label("x3") { Outline = outline }, 200, 80);
        Place(new Label("x3") { Outline = outline, Alpha = 0.5f }, 300, 90);
        Place(new Label("x3") { Outline = outline, Color = Color.Hex(0xff0000) }, 200, 80);
        Place(new Label("\ud800\t\r\n\n" + Arabic + " \U0001F600") { Wrap = true }, 200, 200);
        var list = new DrawList();
        // The first drawing makes the pictures and lets the list grow, so only the second is
        // measured.
        _stage.Stage.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Stage.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One patch for each label, the one with several lines included. Size and alpha leave the
        // picture shared, but the text colour does not.
        Assert.Equal(4, list.Patches.Length);
        Assert.Equal(list.Patches[0].Picture, list.Patches[1].Picture);
        Assert.NotEqual(list.Patches[0].Picture, list.Patches[2].Picture);
    }

    [Fact]
    public void Labels_measured_on_many_threads_at_once_measure_as_on_one()
    {
        // Many more texts than the layouts kept, so that threads make layouts and let batches of them go at once.
        var texts = Enumerable.Range(0, 2000)
            .Select(i => new Label(i % 3 == 0 ? $"{Arabic} {i}" : $"Level {i}", fontSize: 20 + i % 40))
            .ToArray();
        // Measured on one thread first, as the reference for the threads below.
        var widths = texts.Select(static label => label.PreferredWidth).ToArray();

        Parallel.For(0, 8, thread =>
        {
            for (var i = 0; i < texts.Length; i++)
            {
                // Each thread visits the whole array but starts 2000 / 8 = 250 texts after the one
                // before, so the threads ask for different layouts at the same time.
                var k = (i + thread * texts.Length / 8) % texts.Length;
                Assert.Equal(widths[k], texts[k].PreferredWidth);
            }
        });
    }

    private Label Place(Label label, float width, float height)
    {
        label.Owner.Spawn(_canvas.Transform);
        label.Rect.Size = new Vector2(width, height);
        return label;
    }
}
