/*
 * Checks how many particles a system keeps alive and where they are drawn. A test spawns a system,
 * lets the stage run for some seconds and counts with Drawn, which has the stage draw into the
 * shared list. The sprite's painter is empty, as only the patches in the list are examined.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Particles;

namespace PileClear.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private static readonly Emitter Dots = new(new Sprite("Dot", Vector2.One, _ => { }));

    private readonly TestStage _stage = new();
    private readonly DrawList _list = new();

    public ParticleSystemTests() => new Camera(CameraRole.World).Owner.Spawn();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_thrown_particle_flies_its_arc_in_screen_units_and_plays_again_when_switched_on()
    {
        var system = Spawn(new ParticleSystem(Dots with { Direction = 0, Speed = 100, Gravity = 400, Life = 1 })
        {
            FacesCamera = true,
        });
        _stage.Seconds(0.5f);
        Assert.Equal(1, Drawn());
        // After 0.5 s the particle is 100 · 0.5 = 50 to the right and 400 · 0.5² / 2 = 50 down
        // from the centre.
        Assert.InRange(Vector2.Distance(Screen.Size / 2 + new Vector2(50, -50), _list.Patches[0].Area.Center), 0, 0.1f);

        _stage.Seconds(0.6f);
        Assert.Equal(0, Drawn());

        system.SetActive(false);
        system.SetActive(true);
        Assert.Equal(1, Drawn());
    }

    [Fact]
    public void A_loop_keeps_its_crowd_without_allocating_and_dies_out_when_stopped()
    {
        var stream = Dots with { Count = 100, Over = 1, Life = 2 };
        var system = Spawn(new ParticleSystem(stream) { Duration = 1, Loops = true });
        _stage.Seconds(5.25f);
        // A hundred are born each second and live for two, so about 200 are alive once the loop
        // has settled.
        Assert.InRange(Drawn(), 199, 201);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps into the list that Drawn has already filled once, so the measurement does not
        // start from an empty one.
        _stage.Stage.Step(TestStage.FrameLength, _list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        system.Stop();
        _stage.Seconds(1);
        // One second after the stop, those born in the last second before it are left; at 2.1 s
        // they too have died.
        Assert.InRange(Drawn(), 99, 101);
        _stage.Seconds(1.1f);
        Assert.Equal(0, Drawn());
    }

    private static ParticleSystem Spawn(ParticleSystem system) => system.Owner.Spawn().Get<ParticleSystem>();

    private int Drawn()
    {
        _stage.Stage.Draw(_list);
        // A particle is two triangles, so six entries of a patch's count make one. Drawing starts
        // the list afresh, or the count could not fall back to 0.
        return _list.Patches.ToArray().Sum(patch => patch.Count) / 6;
    }
}
