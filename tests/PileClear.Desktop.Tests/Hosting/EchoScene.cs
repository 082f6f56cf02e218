/*
 * Opens a real window with a button and a text field, and prints one line for each thing that
 * happens to them, so that a test in another process can follow along on standard output. Run
 * builds the window and the stage, spawns the scene and then hands control to the window's loop;
 * OnCreated lays out the widgets and wires their events.
 */
using System.Collections;
using PileClear.Desktop.Launch;
using PileClear.Engine.Input;
using PileClear.Engine.Routines;
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>A button and a text field in the real window, printing what happens to them.</summary>
public sealed class EchoScene : Widget, IScrollHandler
{
    public static readonly Vector2 ButtonAt = new(200, 1500);
    public static readonly Vector2 FieldAt = new(700, 400);
    public static readonly Color Page = Color.Hex(0x2a86f0);
    public static readonly Color Unclicked = Color.Hex(0xf0384a);
    public static readonly Color Clicked = Color.Hex(0x36b52f);

    public static void Run(string dataFolder)
    {
        using var window = new GameWindow();
        using var stage = new Stage(new StageOptions { DataFolder = dataFolder });
        // Only entries that carry an exception are printed, since a test compares the output line
        // by line and ordinary log lines would break the sequence.
        Log.Written += entry => Console.Write(entry.Exception is null ? "" : $"{entry}\n");
        new EchoScene().Owner.Spawn(Canvas.CreateScreen("Screen").Transform);
        window.Run(stage);
    }

    /// <summary>
    /// The sign drops the distance scrolled, so a step of 1 and one of 3 both print "wheel 1".
    /// </summary>
    public void OnScroll(PointerEvent pointer) => Console.WriteLine($"wheel {MathF.Sign(pointer.ScrollDelta.Y)}");

    protected override void OnCreated()
    {
        Place(new Image { Color = Page }, Screen.Size / 2, Screen.Size);
        var face = Place(new Image { Color = Unclicked }, ButtonAt, new Vector2(60));
        face.Owner.Add<Button>().Clicked += () =>
        {
            face.Color = Clicked;
            Console.WriteLine("click");
        };
        var field = new InputField();
        Place(field.Owner.Add<Image>(), FieldAt, new Vector2(500, 120));
        field.Submitted += Console.WriteLine;
        StartRoutine(TellOfFocus());
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    // Told a frame late, when the window has switched text entry on.
    private static IEnumerator TellOfFocus()
    {
        yield return Wait.Until(() => InputSystem.Current.Focus is not null);
        yield return null;
        // The clipboard is filled before "focus" is printed, so a test that has read that line can
        // paste at once.
        InputSystem.Current.Clipboard.Text = "Pasted ";
        Console.WriteLine("focus");
    }

    /// <summary>
    /// Takes the centre in screen coordinates and turns it into an offset from the middle of the
    /// screen: Screen.Size / 2 becomes zero, which is how the page covers everything.
    /// </summary>
    private Image Place(Image image, Vector2 centre, Vector2 size)
    {
        (image.Rect.Size, image.Rect.AnchoredPosition) = (size, centre - Screen.Size / 2);
        image.Owner.Spawn(Transform);
        return image;
    }
}
