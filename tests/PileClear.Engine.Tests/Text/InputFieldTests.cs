/*
 * Drives a text field through simulated keys, typing, pastes and clicks, and checks its text,
 * events, caret and display. The constructor spawns the field in the middle of the screen and
 * clicks on it, so each test begins with the field focused. Input is queued first and takes effect
 * in the frames that follow, which is why the tests step the stage, or call Click, before they
 * look at the outcome.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Input;
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.Text;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly InputField _field = new();

    public InputFieldTests()
    {
        _field.Owner.Spawn(Canvas.CreateScreen("Screen").Transform);
        _field.Rect.Size = new Vector2(400, 100);
        Click(Screen.Size / 2);
    }

    private InputSystem Input => _stage.Stage.Input;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// In the third row Left passes the e together with its accent, Backspace removes the whole
    /// emoji, and Delete at the end does nothing. In the Arabic row Right goes towards the start:
    /// from 3 to 1 in two steps, then Left goes to 2.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { Key.Left, Key.Backspace }, "a|c")]
    [InlineData("abc", new[] { Key.Home, Key.Backspace, Key.Delete, Key.Right }, "b|c")]
    [InlineData("a\U0001F600e\u0301", new[] { Key.Left, Key.Backspace, Key.End, Key.Delete }, "ae\u0301|")]
    [InlineData("ابج", new[] { Key.Right, Key.Right, Key.Left }, "اب|ج")]
    public void Keys_edit_whole_characters_and_arrows_follow_the_direction(string typed, Key[] keys, string expected)
    {
        Input.TypeText(typed);
        Array.ForEach(keys, key => Input.KeyDown(key));
        // The typed bar lands at the caret, so one comparison covers both the text and the caret's
        // place.
        Input.TypeText("|");
        _stage.Frames();
        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_paste_becomes_one_line_within_the_limit_and_a_click_elsewhere_ends_the_edit()
    {
        var heard = new List<string>();
        _field.CharacterLimit = 6;
        _field.ValueChanged += heard.Add;
        _field.EditEnded += text => heard.Add("ended " + text);
        Input.Clipboard.Text = "ab\r\ncd\0\U0001F600e";

        Input.KeyDown(Key.V, KeyModifiers.Control);
        Input.TypeText("xy");
        Input.TypeText("z");
        Click(Vector2.One);
        // The line break becomes one space and the null character is dropped, giving 5 characters.
        // The emoji needs two, which would make 7, so the paste stops there. Of xy only x fits,
        // and z changes nothing and so raises no event.
        Assert.Equal(["ab cd", "ab cdx", "ended ab cdx"], heard);
        // The placeholder stays off after the edit, as the field still holds text.
        Assert.False(_field.Placeholder.IsRunning);
    }

    [Theory]
    [InlineData("a line far too long for its field ")]
    [InlineData("سطر أطول بكثير من أن يتسع له الحقل ")]
    public void The_caret_stays_in_sight_at_both_ends_of_a_long_text(string text)
    {
        Input.TypeText(text);
        foreach (var key in new[] { Key.End, Key.Home })
        {
            Input.KeyDown(key);
            _stage.Frames();
            var caret = ((RectTransform)_field.Transform.FindDeep("Caret")!).ScreenArea().Center;
            // End lies on the right in a left-to-right text and Home does in a right-to-left one.
            var isOnTheRight = key == Key.End != _field.TextLabel.IsRightToLeft;
            // The field reaches 200 to either side of the middle, so the caret must be within its
            // outer 50 on the expected side.
            Assert.InRange((caret.X - Screen.Width / 2) * (isOnTheRight ? 1 : -1), 150, 200);
        }
    }

    [Theory]
    [InlineData("a line far too long for its field")]
    [InlineData("سطر أطول بكثير من أن يتسع له الحقل")]
    public void A_long_text_shows_whole_while_edited_and_ends_in_dots_at_rest(string text)
    {
        Input.TypeText(text);
        _stage.Frames();
        Assert.False(_field.TextLabel.IsTruncated);

        Click(Vector2.One);
        var (room, shown) = (_field.TextLabel.Rect.Area, _field.TextLabel.TextArea);
        Assert.Equal((false, true), (_field.IsFocused, _field.TextLabel.IsTruncated));
        // The slack of 1 applies only to the outer edges.
        Assert.InRange(shown.Min.X, room.Min.X - 1, room.Max.X);
        Assert.InRange(shown.Max.X, room.Min.X, room.Max.X + 1);
        Assert.Equal(text, _field.Text);
    }

    [Fact]
    public void No_jumble_of_scripts_marks_and_controls_upsets_a_field_or_a_label_of_any_size()
    {
        string[] pieces =
        [
            "a", "Wide", " ", "  ", "\n", "\r\n", "\t", "ب", "لا", "\u064b", "ש", "と", "12", "(", ")", "-", "<b>", "\u0301",
            "\u200d", "\u200f", "\u202e", "\u202c", "\u2067", "\u2069", "\u2028", "\u2029", "\u00ad", "\ud800",
            "\U0001F600",
        ];
        // The fixed seed makes a failing round come up again. Nothing is asserted in the loop: an
        // exception thrown here fails the test directly, and one that the stage logs fails it on
        // disposal.
        var (random, list, label) = (new Random(1), new DrawList(), new Label { Ellipsis = true });
        label.Owner.Spawn(_field.Transform);
        for (var round = 0; round < 2000; round++)
        {
            _field.Text = label.Text = string.Concat(random.GetItems(pieces, random.Next(12)));
            _field.TextLabel.Wrap = label.Wrap = round % 2 == 0;
            // Widths from 0 to 299 and heights from 0 to 199, so empty rectangles are covered too.
            _field.Rect.Size = label.Rect.Size = new Vector2(random.Next(300), random.Next(200));
            Input.KeyDown(random.GetItems([Key.Left, Key.Right, Key.Backspace, Key.Home], 1)[0]);
            Click(Screen.Size / 2);
            _stage.Stage.Draw(list);
        }
    }

    /// <summary>
    /// Both events go in before the frames run, so press and release can fall within a single
    /// frame.
    /// </summary>
    private void Click(Vector2 at)
    {
        Input.PointerDown(at);
        Input.PointerUp(at);
        _stage.Frames(3);
    }
}
