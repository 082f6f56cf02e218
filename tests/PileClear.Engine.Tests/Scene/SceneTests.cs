/*
 * Checks the life of scene objects and components, and the geometry of transforms, rectangles and
 * cameras. Diary is the probe: it writes a word for each callback, and the tests compare its
 * entries with the expected order. Some callbacks come at once, on spawning or switching, while
 * others need a frame, so where a test steps the stage matters.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.Scene;

public sealed class SceneTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_component_lives_from_its_first_activation_to_the_end_of_the_frame_that_destroys_it()
    {
        var parent = new SceneObject("Parent");
        var diary = new SceneObject("Child", parent.Transform).Add<Diary>();
        _stage.Frames();
        // The parent has not been spawned, so the child has not even been created as far as its
        // callbacks go.
        Assert.Empty(diary.Entries);

        parent.Spawn();
        _stage.Frames();
        parent.SetActive(false);
        _stage.Frames();
        parent.SetActive(true);
        parent.Destroy();
        // Destroy takes effect at the end of the next frame, so the diary still gets one more
        // frame before it is disabled and destroyed.
        Assert.True(diary.IsAlive());
        _stage.Frames(2);

        Assert.False(diary.IsAlive());
        Assert.Null(SceneObject.Find("Child"));
        // Created and started appear once; switching the parent off and on adds only disabled and
        // enabled. The second of the last two frames adds nothing.
        Assert.Equal("created enabled started frame disabled enabled frame disabled destroyed", string.Join(' ', diary.Entries));
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_reaches_the_log_file()
    {
        // Spawned ahead of the other diary, so that its failure could cut off the callbacks that
        // follow.
        new Diary { Fails = true }.Owner.Spawn();
        var later = new Diary();
        later.Owner.Spawn();

        _stage.Frames();

        Assert.Contains("frame", later.Entries);
        // Taking the exception also keeps the stage from failing the test on disposal.
        Assert.Single(_stage.TakeExceptions());
        Assert.Contains("out of ink", File.ReadAllText(Path.Combine(_stage.Folder, "game.log")));
    }

    [Fact]
    public void A_resume_is_only_announced_after_a_pause_and_no_frame_runs_between_them()
    {
        var diary = new Diary();
        diary.Owner.Spawn();
        diary.Entries.Clear();

        // The first false follows no pause and the second true repeats one, so neither is
        // announced. The five frames stepped after each true must leave no frame entry.
        foreach (var background in new[] { false, true, true, false })
        {
            _stage.Stage.SetBackground(background);
            _stage.Frames(background ? 5 : 0);
        }

        Assert.Equal(["paused", "resumed"], diary.Entries);
    }

    [Fact]
    public void A_world_pose_survives_a_move_to_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject("Parent").Spawn().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(0, 100, 0), new(90, 0, 0), new(1 / 80f));
        var child = new SceneObject("Child").Spawn().Transform;
        (child.Position, child.EulerAngles) = (new(1, 100, 2), new(20, 30, 40));

        child.SetParent(parent, keepWorldPose: true);

        // The child lies (1, 0, 2) from the parent. The turn of 90 degrees about X makes world Z
        // the parent's Y, and the scale of 1/80 multiplies by 80: 1 becomes 80 and 2 becomes 160.
        AssertNear(new(80, 160, 0), child.LocalPosition);
        AssertNear(new(20, 30, 40), child.EulerAngles);
        AssertNear(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_stretched_rectangle_follows_its_parent()
    {
        var parent = new Widget().Sized(400, 200);
        var child = new Widget().Stretched(10, 20, 30, 40);
        var corner = new Widget().Pinned(Anchor.TopRight, -5, -5);
        parent.With(child.With(corner));
        // The insets are left, top, right and bottom: 400 - 10 - 30 = 360 and 200 - 20 - 40 = 140.
        Assert.Equal(new Vector2(360, 140), child.Rect.Size);

        parent.Sized(1000, 600);

        // The parent now reaches 500 to the right and 300 up. The child ends at 470 and 280, and
        // the corner sits 5 inside both. No frame is needed for the change to arrive.
        AssertNear(new(465, 275, 0), corner.Transform.Position);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_nothing_that_changes()
    {
        var source = new Diary();
        source.Owner.Spawn();
        source.Friend = new SceneObject("Friend", source.Transform).Transform;

        var clone = source.Owner.Clone().Spawn().Get<Diary>();

        Assert.Same(clone.Transform.Child(0), clone.Friend);
        Assert.Equal(["created", "enabled"], source.Entries);
        // The first two entries were copied with the list and the last two are the clone's own.
        // The source's list stays at two, which shows that the lists are separate.
        Assert.Equal(["created", "enabled", "created", "enabled"], clone.Entries);
    }

    [Fact]
    public void A_tilted_camera_takes_a_point_to_the_screen_and_back()
    {
        var camera = new Camera(CameraRole.World);
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 65, -29.5f), new(65, 0, 0));
        var point = new Vector3(3, 0, 5);

        var onScreen = camera.WorldToScreenPoint(point);

        Assert.Equal(540 + 3 * 80, onScreen.X, 0.01f);
        // The view axis meets the ground near Z 0.8, since 65 / tan 65° is about 30.3. The point
        // at Z 5 lies beyond that and so appears above the middle of the screen.
        Assert.True(onScreen.Y > 960);
        AssertNear(point, camera.ScreenPointToRay(onScreen.Xy()).Meet(Vector3.Zero, Vector3.UnitY)!.Value);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];
        public bool Fails { get; init; }
        public Transform? Friend { get; set; }

        protected override void OnCreated() => Entries.Add("created");

        protected override void OnEnabled() => Entries.Add("enabled");

        protected override void OnStarted() => Entries.Add("started");

        /// <summary>
        /// The throw comes before Add is reached, so a failing diary gets no frame entry.
        /// </summary>
        protected override void OnFrame() => Entries.Add(Fails ? throw new InvalidOperationException("out of ink") : "frame");

        protected override void OnDisabled() => Entries.Add("disabled");

        protected override void OnDestroyed() => Entries.Add("destroyed");

        protected override void OnApplicationPause(bool paused) => Entries.Add(paused ? "paused" : "resumed");
    }
}
