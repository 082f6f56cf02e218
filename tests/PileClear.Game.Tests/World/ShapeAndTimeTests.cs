/*
 * Covers three separate parts of the level world: the mesh of a fan collider, the animated count
 * of added time, and the order of life cycle and animation events. The fan tests need no stage and
 * read the built mesh directly. The count tests step a stage frame by frame, with a plain field
 * standing for the timer switch that the count reads and sets through its two callbacks. The event
 * tests record which hooks or callbacks run for a given order of calls.
 */
using PileClear.Game.Tests.Foundation;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

public sealed class FanCylinderTests
{
    /// <summary>
    /// Measured from +Z, positive toward +X, so a fan centred on forward runs from minus half its
    /// angle to plus half.
    /// </summary>
    private static float Degrees(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180 / MathF.PI;

    [Fact]
    public void An_open_fan_spans_its_angle_around_forward_and_has_two_flat_faces()
    {
        var fan = new FanCylinderCollider();
        var mesh = fan.CreateMesh(1, 1, 135, 32);
        var vertices = mesh.Vertices.ToArray();

        // Two faces of one centre and 32 rim points make 66 vertices. The 31 segments take 12
        // indices each, or 372, and the two flat sides add 12, which gives 384.
        Assert.Equal((66, 12 * 32), (vertices.Length, mesh.Indices.Length));
        Assert.Equal(-67.5f, Degrees(vertices[1].Position), 2);
        Assert.Equal(67.5f, Degrees(vertices[32].Position), 2);
        Assert.Equal([1, 33, 0], mesh.Indices[^12..^9].ToArray());
    }

    [Fact]
    public void A_full_circle_closes_its_ring_and_bad_sizes_are_mended_and_kept()
    {
        var fan = new FanCylinderCollider();
        var mesh = fan.CreateMesh(-2, 0, 400, 3);

        Assert.Equal((0.01f, 0.01f, 360, 4), (fan.m_radius, fan.m_height, fan.m_fanAngle, fan.m_numVertices));
        Assert.Equal(10, mesh.Vertices.Length);
        // With 4 rim points a face, this triangle joins the last rim point to the first around
        // centre 0, where the open fan has a flat side.
        Assert.Equal([1, 4, 0], mesh.Indices[^12..^9].ToArray());
    }
}

public sealed class TimeCountTests : BareStageTest
{
    private const float Frame = 1 / 60f;

    private readonly LevelWorldTimeAnimator _count = new();
    private bool _timer;

    public TimeCountTests()
    {
        var host = new SceneObject("Host").Spawn().Add<Probe>();
        _count.Init(host, () => _timer, on => _timer = on);
    }

    /// <summary>Steps the count as the level world does, once a frame while the timer runs.</summary>
    private List<float> Count(float seconds)
    {
        // The stage runs on even when the timer is off, so an end callback that is still pending
        // can come due here.
        var shown = new List<float>();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (_timer && _count.Step(out var value))
            {
                shown.Add(value);
            }

            Run(Frame);
        }

        return shown;
    }

    [Fact]
    public void A_minute_and_a_half_second_counts_up_in_44_frames_and_ends_one_second_later()
    {
        var ended = 0;
        _count.Play(10, 60.5f, () => ended++);
        var shown = Count(0.9f);

        // The figures fit even steps of 1.4: 43 of them reach 70.2, and the 44th is cut to 70.5.
        // The 54 frames run here leave 10 after the last step; 42 more make 52, short of a second,
        // and the next 18 pass it.
        Assert.Equal(44, shown.Count);
        Assert.Equal(11.4f, shown[0], 3);
        Assert.Equal(70.5f, shown[^1]);
        Assert.False(_timer);
        Count(0.7f);
        Assert.Equal(0, ended);
        Count(0.3f);
        Assert.Equal(1, ended);
        Count(2);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_count_started_over_another_keeps_its_end_only_when_asked(bool keep, int ended)
    {
        var revived = 0;
        // After 0.2 seconds, 12 frames, this count is still running. The second one brings no
        // callback of its own, so a revived of 1 can come only from the first.
        _count.Play(0, 60.5f, () => revived++);
        Count(0.2f);
        _count.Play(20, 10, null, 10 / 60f, keepPendingEnd: keep);
        Count(3);
        Assert.Equal(ended, revived);
    }

    [Fact]
    public void Nothing_is_counted_after_a_reset()
    {
        var ended = 0;
        _count.Play(0, 0, () => ended++);
        Count(0.1f);
        _count.Reset();
        // Two seconds outlast the one second between count and end, so a callback that survived
        // the reset would show.
        Count(2);
        Assert.Equal(0, ended);
    }

    private sealed class Probe : Component;
}

public sealed class LifeCycleTests : BareStageTest
{
    private sealed class Witness : LevelWorldLifeCycle
    {
        public List<string> Heard { get; } = [];

        protected override void OnInit() => Heard.Add("init");

        protected override void OnGameStarted() => Heard.Add("started");

        protected override void OnGameStopped() => Heard.Add("stopped");

        protected override void OnRelease() => Heard.Add("release");

        protected override void OnPauseStateChanged(bool paused) => Heard.Add(paused ? "paused" : "resumed");

        protected override void OnLevelWaitRevive() => Heard.Add("wait");

        protected override void OnLevelRevive() => Heard.Add("revived");
    }

    /// <summary>
    /// An event out of place is dropped: a start before Init, a stop before a start, a pause while
    /// waiting for a revive, or a repeated Init or Release. Release during a running game first
    /// brings the stopped hook, then its own.
    /// </summary>
    [Theory]
    [InlineData("GameStarted Init Init", "init")]
    [InlineData("Init GameStarted Release", "init started stopped release")]
    [InlineData("Init GameStarted GameWaitRevive Paused Revived Paused", "init started wait revived paused")]
    [InlineData("Init GameStopped GameStarted GameStopped Release Release", "init started stopped release")]
    public void Events_reach_the_hooks_only_where_they_make_sense(string events, string heard)
    {
        var witness = new Witness();
        foreach (var e in events.Split(' '))
        {
            witness.DispatchEvent(Enum.Parse<LevelWorldLifeCycle.StateEvent>(e));
        }

        Assert.Equal(heard, string.Join(" ", witness.Heard));
    }

    [Fact]
    public void The_success_road_waits_for_the_last_of_two_star_flights()
    {
        var keeper = new LevelAnimStateManager();
        keeper.Init();
        keeper.GameStart();
        keeper.RecordComboStarAnimStart();
        keeper.RecordComboStarAnimStart();
        var ran = 0;
        keeper.WaitNonSkipAnimEnd(() => ran++);
        // One of two flights is still in the air after this, so the callback has to wait.
        keeper.RecordComboStarAnimEnd();
        Assert.Equal(0, ran);
        keeper.RecordComboStarAnimEnd();
        keeper.RecordSandGlassAnimEnd();
        Assert.Equal(1, ran);
    }
}
