using PileClear.Engine.Graphics;
using PileClear.Engine.UI;

namespace PileClear.Engine.Particles;

/// <summary>
/// Plays emitters together, the later ones in front. It starts afresh whenever its object is switched on.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Renderer
{
    private const int BatchSize = 64;
    private const int TrailSteps = 64;
    private const float TrailStep = 1 / 60f;

    private readonly Vector3[] _trail = emitters.Any(emitter => emitter.Trails) ? new Vector3[TrailSteps] : [];
    private readonly float _end = emitters.Max(emitter => emitter.End);
    private double _time;
    private double _lastBirth = -1;
    private long _trailStep;
    private uint _seed;

    /// <summary>The length of one run; by default until its last particle is gone.</summary>
    public float Duration { get; init; } = emitters.Max(emitter => emitter.End);

    /// <summary>Whether a new run begins after each <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>
    /// For a system outside a canvas: it turns to its camera, and at world scale 1 its units are the screen's.
    /// </summary>
    public bool FacesCamera { get; init; }

    /// <summary>Whether particles are still being born or alive.</summary>
    public bool IsPlaying => _lastBirth >= 0 && _time < (Loops ? _lastBirth : 0) + _end;

    private Matrix4x4 ToWorld => FacesCamera && Camera.For(Transform.Position) is { } camera
        ? Matrix4x4.CreateScale(Transform.WorldScale / camera.PixelsPerUnit)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position)
        : Transform.LocalToWorld;

    /// <summary>Starts from the beginning, unless it is looping already.</summary>
    public void Play()
    {
        if (Loops && double.IsInfinity(_lastBirth))
        {
            return;
        }

        (_time, _trailStep, _lastBirth) = (0, 0, double.PositiveInfinity);
        _seed = Dice.Mix(_seed + (uint)Transform.SiblingIndex, Time.FrameCount);
    }

    /// <summary>Ends the births; living particles finish their life.</summary>
    public void Stop() => _lastBirth = Math.Min(_lastBirth, _time);

    /// <summary>Ends the births and removes the living particles.</summary>
    public void Clear() => _lastBirth = -1;

    protected internal override void OnLateFrame()
    {
        _time += Time.DeltaTime;
        for (; _trail.Length > 0 && _trailStep <= _time / TrailStep; _trailStep++)
        {
            _trail[_trailStep % TrailSteps] = Transform.Position;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        // A hidden page keeps its objects active; like its pictures, its particles are then not drawn.
        if (!IsPlaying || !UI.Canvas.Shows(Transform))
        {
            return;
        }

        var toWorld = ToWorld;
        for (var i = 0; i < emitters.Length; i++)
        {
            var lastRun = Loops ? (int)(_time / Duration) : 0;
            var firstRun = Loops ? (int)Math.Max(Math.Ceiling((_time - emitters[i].End) / Duration), 0) : 0;
            for (var run = firstRun; run <= lastRun; run++)
            {
                DrawRun(list, toWorld, emitters[i], (double)run * Duration, Dice.Mix(Dice.Mix(_seed, i), run));
            }
        }
    }

    // With a rectangle of its own, a system can be placed in a page like any widget.
    protected override SceneObject CreateOwner() => RectTransform.Create(nameof(ParticleSystem)).Owner;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    private void DrawRun(DrawList list, in Matrix4x4 toWorld, Emitter emitter, double start, uint seed)
    {
        Span<Vertex> corners = stackalloc Vertex[Math.Min(emitter.Count, BatchSize) * Particle.Corners];
        var filled = 0;
        for (var i = 0; i < emitter.Count; i++)
        {
            var birth = start + emitter.Delay + emitter.Over * i / emitter.Count;
            if (birth <= Math.Min(_time, _lastBirth)
                && Particle.At(emitter, i, (float)(_time - birth), new Dice(Dice.Mix(seed, i))) is { } particle)
            {
                var behind = emitter.Trails ? PlaceAt(birth, toWorld) : Vector2.Zero;
                (particle with { Position = particle.Position + behind }).Write(corners[filled..]);
                filled += Particle.Corners;
            }

            if (filled == corners.Length || (filled > 0 && i == emitter.Count - 1))
            {
                var magnification = emitter.Size.Max / emitter.Sprite.Size.X;
                list.AddTriangles(
                    corners[..filled], emitter.Sprite, toWorld, Color.White, magnification, emitter.Blend);
                filled = 0;
            }
        }
    }

    /// <summary>Where the system was a moment ago, as seen from where it is now.</summary>
    private Vector2 PlaceAt(double time, in Matrix4x4 toWorld) =>
        _trailStep > 0 && Matrix4x4.Invert(toWorld with { Translation = default }, out var back)
            ? Vector3.TransformNormal(_trail[(long)(time / TrailStep) % TrailSteps] - toWorld.Translation, back).Xy()
            : Vector2.Zero;
}
