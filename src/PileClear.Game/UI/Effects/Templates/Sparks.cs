/*
 * Builds ready-made particle emitters, each call returning a new one, with sizes, speeds and radii
 * scaled from the arguments. Burst is the base for thrown sprites: Stars, Dots, Streaks, Confetti
 * and Smoke take its result and override some properties, so a change in Burst reaches them
 * wherever they don't set their own value. The others start from a bare sprite. Shifted copies
 * finished emitters with a further delay and offset, which lets a caller combine several into one
 * staged effect.
 */
using PileClear.Engine.Particles;

namespace PileClear.Game.UI.Effects.Templates;

/// <summary>The ingredients of effects and of page art. A reach is how far from the middle particles get.</summary>
public static class Sparks
{
    /// <summary>
    /// The colours come before the lists because static fields are initialised from top to bottom;
    /// a list placed above them would copy unset values.
    /// </summary>
    public static readonly Color Gold = Tone.Reward.Top;
    public static readonly Color Amber = Tone.Reward.Bottom;
    public static readonly Color Sky = Tone.Neutral.Top;
    public static readonly Color Pink = Color.Hex(0xff7fb5);

    /// <summary>
    /// Gold is listed twice to weight it: an even pick gives it two times in four.
    /// </summary>
    public static readonly IReadOnlyList<Color> Golds = [Gold, Gold, Amber, Color.White];
    public static readonly IReadOnlyList<Color> Party = [Gold, Sky, Pink, Tone.Go.Top, Tone.Event.Top, Amber];

    /// <summary>
    /// Burst uses this number twice, as the emitter's drag and as a factor of its speed. Where drag
    /// slows in proportion to speed, a particle coasts about speed / drag, so the factor cancels
    /// out: a reach of 100 gives speeds of 330 to 660 and distances of about 55 to 110, beyond a
    /// starting radius of 15. Changing it alters how abruptly particles stop rather than how far
    /// they get.
    /// </summary>
    private const float Drag = 6;

    /// <summary>
    /// Pairs of life share and size: a particle starts at a fifth, is full at 15% of its life, and
    /// shrinks to nothing over the last 30%.
    /// </summary>
    private static readonly Curve Thrown = new((0, 0.2f), (0.15f, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>A soft light that flares and dies.</summary>
    public static Emitter Flash(Color color, float size, float life = 0.4f) => new(SpriteLibrary.Get("fx_glow"))
    {
        Size = size,
        Life = life,
        Colors = [color],
        AlphaOverLife = OverLife.Pop,
        Blend = BlendMode.Additive,
    };

    /// <summary>A wave that runs outwards.</summary>
    public static Emitter Ring(Color color, float size, float life = 0.34f) => new(SpriteLibrary.Get("fx_ring"))
    {
        Size = size,
        Life = life,
        Colors = [Color.White],
        EndColor = color,
        SizeOverLife = OverLife.Expand,
        AlphaOverLife = OverLife.Pop,
    };

    /// <summary>A turning sunburst.</summary>
    public static Emitter Rays(Color color, float size, float life = 0.7f) => new(SpriteLibrary.Get("fx_rays"))
    {
        Size = size,
        Life = life,
        Spin = -50,
        Colors = [color],
        SizeOverLife = OverLife.Expand,
        AlphaOverLife = OverLife.Pop,
    };

    /// <summary>Sprites that are thrown out, slow down and shrink away.</summary>
    public static Emitter Burst(string sprite, int count, float reach, float size) => new(SpriteLibrary.Get(sprite))
    {
        Count = count,
        Life = (0.45f, 0.7f),
        Radius = reach * 0.15f,
        Speed = (reach * Drag * 0.55f, reach * Drag * 1.1f),
        Drag = Drag,
        Size = (size * 0.55f, size),
        SizeOverLife = Thrown,
        AlphaOverLife = OverLife.Steady,
    };

    /// <summary>
    /// The size is raised before Burst makes its range, so 40 gives stars of 28.6 to 52. A turn of
    /// up to 72 degrees, a fifth of a circle, covers all the distinct poses of a five-pointed star.
    /// </summary>
    public static Emitter Stars(int count, float reach, float size) =>
        Burst("icon_star", count, reach, size * 1.3f) with { Angle = (0, 72), Spin = (-220, 220), Gravity = 500 };

    /// <summary>
    /// Size is the upper bound; the default of 24 gives dots from 13.2 up.
    /// </summary>
    public static Emitter Dots(int count, float reach, float size = 24) =>
        Burst("fx_dot", count, reach, size) with { Colors = Golds };

    /// <summary>Quick lines that shoot outwards.</summary>
    public static Emitter Streaks(int count, float reach) => Burst("fx_streak", count, reach, reach * 0.55f) with
    {
        Life = (0.25f, 0.38f),
        Radius = reach * 0.35f,
        AlongMotion = true,
        Colors = [Color.White, Gold],
    };

    /// <summary>Glints that come and go within a circle.</summary>
    public static Emitter Twinkles(int count, float reach, float over, float size = 70) =>
        new(SpriteLibrary.Get("fx_sparkle"))
        {
            Count = count,
            Over = over,
            Life = (0.3f, 0.45f),
            Radius = (reach * 0.45f, reach),
            Speed = (10, 50),
            Size = (size * 0.5f, size),
            Colors = [Color.White, Color.White, Gold],
            SizeOverLife = OverLife.Swell,
            AlphaOverLife = OverLife.Steady,
        };

    /// <summary>Coloured paper that is thrown up and flutters down.</summary>
    public static Emitter Confetti(int count, float reach, string sprite = "fx_paper", float size = 50) =>
        Burst(sprite, count, reach, size) with
        {
            Life = (0.8f, 1.2f),
            Speed = (reach * 1.2f, reach * 4),
            Drag = 4,
            Gravity = 800,
            Angle = (0, 360),
            Spin = (-300, 300),
            Flutter = (1, 3),
            Colors = Party,
            SizeOverLife = OverLife.Linger,
        };

    /// <summary>
    /// The negative gravity makes puffs rise, opposite to the falling Confetti.
    /// </summary>
    public static Emitter Smoke(int count, float reach, float size) => Burst("fx_puff", count, reach, size) with
    {
        Angle = (0, 360),
        Spin = (-60, 60),
        Gravity = -260,
    };

    /// <summary>What a flying thing leaves behind, in a system that loops every second.</summary>
    public static Emitter Trail(string sprite, int perSecond, float size, params Color[] colors) =>
        new(SpriteLibrary.Get(sprite))
        {
            Count = perSecond,
            Over = 1,
            Life = (0.2f, 0.4f),
            Radius = (0, 26),
            Speed = (10, 60),
            Size = (size * 0.5f, size),
            Colors = colors,
            SizeOverLife = OverLife.Dwindle,
            Trails = true,
        };

    /// <summary>The same emitters, later and elsewhere.</summary>
    public static IEnumerable<Emitter> Shifted(float delay, Vector2 offset, params Emitter[] emitters) =>
        emitters.Select(emitter => emitter with { Delay = emitter.Delay + delay, At = emitter.At + offset });
}
