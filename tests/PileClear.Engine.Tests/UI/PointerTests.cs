/*
 * Checks how queued pointer input turns into touches, clicks, drags and enter or exit events on UI
 * nodes. Tests show named buttons, feed the input queue, run frames, and then read the click list
 * or an event log. Several cases switch off or cover a node, canvas or the whole event system to
 * see who gets the click instead.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Input;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.UI;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_as_touches_and_as_clicks()
    {
        Show(Counting("button"));
        // All three taps are queued before a frame runs, so none may be merged or lost.
        for (var i = 0; i < 3; i++)
        {
            Input.PointerDown(Middle);
            Input.PointerUp(Middle);
        }

        var seen = new List<(int, TouchPhase)>();
        // Three touches with two phases each make six entries, so eight frames suffice even at one
        // phase a frame.
        for (var i = 0; i < 8; i++)
        {
            Stage.Frames();
            seen.AddRange(Input.Touches.ToArray().Select(touch => (touch.Id, touch.Phase)));
        }

        Assert.Equal(
            Enumerable.Range(1, 3).SelectMany(id => new[] { (id, TouchPhase.Began), (id, TouchPhase.Ended) }), seen);
        Assert.Equal(3, _clicks.Count);
    }

    /// <summary>
    /// The upper button lies on a canvas sorted above the lower one. A null means that nobody is
    /// clicked: a group or button that is not interactable still stops the pointer, while one that
    /// does not block raycasts lets it through to the lower button.
    /// </summary>
    [Theory]
    [InlineData("nothing", "upper")]
    [InlineData("lower order", "lower")]
    [InlineData("canvas off", "lower")]
    [InlineData("outer canvas off", null)]
    [InlineData("raycaster off", "lower")]
    [InlineData("see-through group", "lower")]
    [InlineData("shielding group", null)]
    [InlineData("not interactable", null)]
    [InlineData("masked", "lower")]
    [InlineData("scaled to nothing", "lower")]
    [InlineData("events off", null)]
    public void A_click_goes_to_the_topmost_node_that_takes_it(string change, string? expected)
    {
        var upper = Counting("upper");
        var canvas = Show(new Canvas { SortingOrder = 10 }.With(upper));
        var raycaster = canvas.Owner.Add<Raycaster>();
        Show(Counting("lower"));
        // The names must match the rows above, since an unknown one changes nothing.
        Action apply = change switch
        {
            "lower order" => () => canvas.SortingOrder = -1,
            "canvas off" => () => canvas.Enabled = false,
            "outer canvas off" => () => Root.Enabled = false,
            "raycaster off" => () => raycaster.Enabled = false,
            "see-through group" => () => canvas.Owner.Add<CanvasGroup>().BlocksRaycasts = false,
            "shielding group" => () => canvas.Owner.Add<CanvasGroup>().Interactable = false,
            "not interactable" => () => upper.Interactable = false,
            "masked" => () => canvas.Owner.Add<RectMask>().Padding = new Insets(60, 0, 0, 0),
            "scaled to nothing" => () => upper.Scaled(0),
            "events off" => () => Input.Events.Enabled = false,
            _ => () => { },
        };
        apply();

        Tap(Middle);

        // SingleOrDefault gives null for no click and throws for two, so a click that reaches both
        // buttons fails too.
        Assert.Equal(expected, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_leaves_is_cancelled_or_outlasts_the_input_is_released_but_no_click()
    {
        var log = Show(Counting("button")).Owner.Add<PointerLog>();
        Drag(new Vector2(300, 0));
        // Both interruptions must release the press by themselves; the real PointerUp that follows
        // must add no second "up".
        foreach (var interrupt in new Action[] { () => Input.PointerCancel(), () => Input.Events.Enabled = false })
        {
            Input.PointerDown(Middle);
            Stage.Frames();
            interrupt();
            Stage.Frames();
            Input.Events.Enabled = true;
            Input.PointerUp(Middle);
            Stage.Frames();
        }

        // The drag gives "enter down exit up", the cancelled press "enter down up", and the press
        // cut off by disabled events "down up". The last has no "enter" because the pointer never
        // left the button.
        Assert.Equal("enter down exit up enter down up down up", string.Join(' ', log.Events));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_device_overlay_works_while_events_are_off_and_hides_its_touches_from_the_arena()
    {
        Canvas.CreateScreen("Device", 100).With(Counting("overlay")).Owner.Get<Raycaster>().IsOverlay = true;
        Input.Events.Enabled = false;

        Tap(Middle);
        Assert.Equal(["overlay"], _clicks);
        // The tap on the overlay must leave no touch behind for the game to see.
        Assert.True(Input.Touches.IsEmpty);

        Tap(new Vector2(10));
        // This tap misses the overlay's button, so its touch is listed, and still is after Tap's
        // two frames.
        Assert.Equal(1, Input.Touches.Length);
    }

    [Fact]
    public void A_canvas_lying_in_the_arena_is_hit_through_the_tilted_world_camera()
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera(CameraRole.World));
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 30, -10), new Vector3(65, 0, 0));
        var lying = Canvas.CreateScreen("Lying").With(Counting("lying"));
        lying.Transform.Position = new Vector3(2, 0, -5);

        Tap(Middle);
        // The camera turns a world point half a unit from the canvas's position, along x and z,
        // into the screen point to tap. Just one of the two taps may click.
        Tap(camera.WorldToScreenPoint(new Vector3(2.5f, 0, -5.5f)).Xy());

        Assert.Equal(["lying"], _clicks);
    }

    [Fact]
    public void A_toggle_flips_on_a_click_and_a_slider_follows_a_drag_to_its_end()
    {
        var toggle = Show(new Toggle { Mark = new Image() }.At(0, 300));
        var slider = Show(new Slider { Max = 10, WholeNumbers = true }.Sized(400, 50));

        Tap(Middle + new Vector2(0, 300));
        // On a slider 400 wide, 75 left of the middle is 125 / 400 of the way, or 3.125 of 10,
        // which rounds to 3.
        Tap(Middle + new Vector2(-75, 0));
        Assert.Equal((true, true, 3), (toggle.IsOn, toggle.Mark!.Owner.ActiveSelf, slider.Value));

        // The drag runs past the slider's end and far above it; the slider must keep following and
        // stop at its maximum.
        Drag(new Vector2(500, 200));
        Assert.Equal(10, slider.Value);
    }

    /// <summary>
    /// Makes a button that adds its name to the click list, so that the list tells which button was
    /// hit and how often.
    /// </summary>
    private Button Counting(string name)
    {
        var button = new Button();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Sits on the same scene object as the button and notes the events in the order they arrive.
    /// </summary>
    private sealed class PointerLog
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");
    }
}
