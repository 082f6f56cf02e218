/*
 * Builds effects as sets of particle emitters, which come from the helpers in Sparks and are
 * adjusted with "with" expressions. Once wraps emitters that play a single time, and Endless wraps
 * those that repeat until the showing ends. Effects in stages pass their later emitters through
 * Shifted, which delays them to follow the earlier ones. BoosterUnlock also carries an animated
 * picture, whose clip PropUnlockEffectUtil starts. Directions are angles in degrees, with 0 to the
 * right and 90 straight up.
 */
using PileClear.Engine.Particles;
using static PileClear.Game.UI.Effects.Templates.Sparks;

namespace PileClear.Game.UI.Effects.Templates;

/// <summary>The bursts and lights that are shown over pages.</summary>
internal static class PageEffects
{
    /// <summary>A counter or an icon has received something.</summary>
    public static SceneObject Feedback() => Once(
        Flash(Amber, 260, life: 0.3f),
        Ring(Gold, 220, life: 0.35f),
        Dots(9, 140, size: 18),
        Stars(6, 140, 40),
        Twinkles(3, 90, over: 0.15f, size: 60));

    /// <summary>
    /// Stars that spring outwards from both ends of a wide button, and glints along its rim. Nothing is born over the
    /// middle of the button, where its word is.
    /// </summary>
    public static SceneObject ButtonFeedback()
    {
        // Half the size of the button that the effect is meant for; the bursts and the glints are
        // both placed from these two figures.
        const float halfWidth = 240, halfHeight = 82;
        // Side -1 stands for the left or the lower edge and 1 for the right or the upper one. The
        // left burst sits at x = -240 and flies between 100 and 260 degrees, which is centred on
        // 180; the right one sits at 240 and flies between -80 and 80. The glints lie in boxes
        // without thickness: 408 wide along the top and bottom edges, and 82 high at the two ends.
        return Once(
        [
            .. from side in (int[])[-1, 1]
               let outwards = side > 0 ? new Between(-80, 80) : new Between(100, 260)
               from emitter in Shifted(
                   0, new Vector2(side * halfWidth, 0), Streaks(5, 190), Stars(6, 220, 56), Dots(8, 220))
               select emitter with { Direction = outwards },
            .. from side in (int[])[-1, 1]
               from glints in (Emitter[])
               [
                   RimGlints(3) with { At = new(0, side * halfHeight), Box = new(halfWidth * 1.7f, 0) },
                   RimGlints(2) with { At = new(side * halfWidth, 0), Box = new(0, halfHeight) },
               ]
               select glints,
        ]);

        static Emitter RimGlints(int count) => Twinkles(count, 12, over: 0.4f, size: 64);
    }

    /// <summary>Waves close in on the timer while the clock booster rings, and then the time arrives.</summary>
    public static SceneObject ClockArrival() => Once(
    [
        Ring(Sky, 420, life: 0.5f) with
        {
            Count = 3, Over = 0.9f, SizeOverLife = OverLife.Dwindle, AlphaOverLife = OverLife.Swell,
        },
        Burst("fx_plus", 8, 0, 56) with
        {
            Delay = 0.75f, Over = 0.3f, Life = 0.3f, Direction = (240, 320), Radius = 420, Speed = -1400, Drag = 0,
            SizeOverLife = OverLife.Swell,
        },
        .. Shifted(1.25f, default, Flash(Sky, 420), Ring(Sky, 320), Stars(8, 190, 46), Twinkles(6, 140, over: 0.3f)),
    ]);

    /// <summary>A padlock that rattles, springs off and leaves a shower of stars.</summary>
    public static SceneObject BoosterUnlock()
    {
        // The moment when the lock springs open. The burst and the clip below both use it, so they
        // stay together when it changes. It has to lie between 0.34 and 0.62, the neighbouring key
        // times, or the keys of the clip get out of order.
        const float release = 0.42f;
        var padlock = FlightEffects.Icon("icon_lock", 150);
        var effect = Once(
        [
            .. Shifted(
                release, default, Flash(Amber, 520), Ring(Gold, 440), Streaks(10, 260), Dots(12, 250),
                Stars(9, 250, 62),
                Twinkles(7, 190, over: 0.3f)),
        ]);
        effect.Transform.Adopt(padlock.Transform);
        // The tracks of the clip find the padlock by this name, so it is read from the object and
        // not written out again.
        var name = padlock.Owner.Name;
        // Nothing plays by itself here: PropUnlockEffectUtil plays the clip by its name and
        // returns the effect after the same Length. The lock rattles until the release, then jumps
        // up, drops and is gone at 1 second, which leaves 0.2 seconds for the last stars.
        effect.Add(new Animator(new AnimationClip(PropUnlockEffectUtil.Clip)
            .Turn(name, (0, 0), (0.08f, 14), (0.16f, -16), (0.24f, 18), (0.32f, -18), (release, 0), (1, -70))
            .Scale(name, (0, 1), (0.34f, 1.1f), (release, 1.4f), (1, 0.9f))
            .Move(name, (release, 0, 0), (0.62f, 50, 130), (1, 130, -90))
            .Fade(name, (0.75f, 1), (1, 0))
            .Lasting(PropUnlockEffectUtil.Length)));
        return effect;
    }

    /// <summary>
    /// The coins fly up within 35 degrees of the vertical and fall again. Leaving drag aside, one
    /// that rises at 1200 against a gravity of 2400 turns after 0.5 seconds, so even the fastest is
    /// on its way down when its life of at least 0.7 seconds ends.
    /// </summary>
    public static SceneObject ChestOpen() => Once(
        Flash(Amber, 620, life: 0.8f),
        Rays(Gold, 620, life: 0.9f),
        Confetti(20, 320) with { Direction = (30, 150) },
        Burst("icon_coin", 9, 0, 64) with
        {
            Direction = (55, 125), Speed = (800, 1200), Drag = 1, Gravity = 2400, Life = (0.7f, 0.9f),
            Flutter = (0.5f, 1.5f),
        },
        Twinkles(9, 220, over: 0.6f));

    /// <summary>The marker leaves a level that has been passed.</summary>
    public static SceneObject LevelPassed() => Once(
        Flash(Tone.Go.Top, 360),
        Ring(Tone.Go.Top, 330),
        Dots(12, 190) with { Colors = [Tone.Go.Top, Color.White], Life = (0.35f, 0.5f) },
        Stars(7, 190, 52) with { Life = (0.35f, 0.5f) });

    /// <summary>Light gathers on the next level, and bursts as its disc changes colour.</summary>
    public static SceneObject LevelArrival() => Once(
    [
        Ring(Gold, 420, life: 0.35f) with { SizeOverLife = OverLife.Dwindle, AlphaOverLife = OverLife.Swell },
        Twinkles(10, 0, over: 0, size: 70) with { Radius = 210, Speed = -560, Life = 0.35f },
        .. Shifted(
            0.33f, default, Flash(Gold, 460), Ring(Gold, 400), Streaks(10, 220),
            Stars(9, 220, 56) with { Life = (0.4f, 0.55f) }),
    ]);

    /// <summary>Slow waves around the level that is next to be played.</summary>
    public static SceneObject CurrentLevel() => Endless(
        1.8f,
        Ring(Gold, 300, life: 1.5f) with
        {
            Count = 2, Over = 1.8f, SizeOverLife = new Curve((0, 0.55f), (1, 1)), AlphaOverLife = OverLife.Pop,
        },
        Twinkles(5, 0, over: 1.8f, size: 60) with { Radius = (80, 125), Life = 0.7f });

    /// <summary>A sweep of light that hides the change of a picture.</summary>
    public static SceneObject RushChange() => Once(
        Flash(Tone.Event.Top, 520),
        Streaks(14, 300) with { At = new(-260, 0), Box = new(80, 220), Direction = 0, Over = 0.3f, Drag = 1.5f },
        Smoke(7, 130, 140) with { Delay = 0.1f },
        Twinkles(8, 180, over: 0.4f));

    /// <summary>
    /// The keys start within 30 degrees of upright and spin either way, so they don't tumble in
    /// step.
    /// </summary>
    public static SceneObject KeyProgress() => Once(
        Flash(Amber, 380),
        Ring(Gold, 300),
        Dots(12, 190),
        Burst("icon_key", 5, 200, 96) with { Angle = (-30, 30), Spin = (-200, 200), Gravity = 500 },
        Twinkles(6, 140, over: 0.3f));

    /// <summary>The sunburst behind a reward.</summary>
    public static SceneObject Beam()
    {
        // Each lives for two runs and overlaps the next, so the light never goes out.
        const float run = 2;
        // A new set is born every 2 seconds and lives for 4. At second 3, the first set has one
        // second left and the second is one second old, so one fades while the other is at full
        // strength. A life of a single run would leave a dark gap at each repeat.
        var rays = Rays(Gold, 900, life: 2 * run) with
        {
            Angle = (0, 360), Spin = -14, SizeOverLife = OverLife.Steady, AlphaOverLife = OverLife.Pop,
        };
        // The twinkles are spread over the whole run, so they keep coming evenly across the
        // repeats.
        return Endless(
            run,
            Flash(Amber.WithAlpha(0.6f), 860, life: 2 * run),
            rays,
            Twinkles(14, 360, over: run, size: 80) with { Life = (0.6f, 0.9f) });
    }

    /// <summary>
    /// The three rockets leave 0.3 seconds apart, which is also the length of a climb, so each
    /// starts as the one before it bursts.
    /// </summary>
    public static SceneObject Fireworks() => Once(
    [
        .. Firework(0, new Vector2(-230, 120), Pink),
        .. Firework(0.3f, new Vector2(240, 300), Sky),
        .. Firework(0.6f, new Vector2(20, -60), Gold),
    ]);

    /// <summary>Fireworks over the whole screen, between two cannons of confetti.</summary>
    public static SceneObject Celebration() => Once(
    [
        .. Firework(0.1f, new Vector2(-270, 480), Gold),
        .. Firework(0.4f, new Vector2(280, 600), Pink),
        .. Firework(0.7f, new Vector2(0, 300), Sky),
        .. Cannon(new Vector2(-540, -500), (45, 85)),
        .. Cannon(new Vector2(540, -500), (95, 135)),
    ]);

    /// <summary>
    /// One rocket and its burst, as emitters to be spread into a larger effect. The delay is when
    /// the rocket leaves, and the position is where it bursts.
    /// </summary>
    private static IEnumerable<Emitter> Firework(float delay, Vector2 at, Color color)
    {
        const float climb = 0.3f;
        // The rocket starts 600 below the burst and climbs without drag at 2000 for 0.3 seconds,
        // which is just 600. Starting height, speed and climb have to change together, or it goes
        // out short of the burst or beyond it.
        var rocket = Streaks(1, 300) with
        {
            At = new(0, -600), Radius = 0, Direction = 90, Speed = 2000, Drag = 0, Life = climb,
        };
        // Strong drag stops the petals soon after they spring out, and the light gravity then lets
        // them sink while they fade.
        var petals = Streaks(26, 280) with
        {
            Life = (0.7f, 0.95f), Drag = 5, Gravity = 260, Size = (100, 150), Colors = [color],
        };
        // The burst is shifted by the delay and the climb, so it opens as the rocket goes out:
        // with a delay of 0.4, at 0.7 seconds.
        return Shifted(delay, at, rocket).Concat(Shifted(
            delay + climb, at, Flash(color, 700), petals,
            Dots(24, 220, size: 20) with
            {
                Life = (0.7f, 1), Gravity = 260, Colors = [Color.White, color.Lighter(0.4f)],
            },
            Twinkles(12, 300, over: 0.5f, size: 60) with { Delay = 0.25f }));
    }

    /// <summary>
    /// Gives small paper and streamers the same motion, so that they leave as one shot. The wide
    /// range of speeds spreads them along the whole height, and the drag then slows them to a
    /// drift. Celebration passes mirrored directions: 45 to 85 from the left corner becomes 95 to
    /// 135 from the right.
    /// </summary>
    private static IEnumerable<Emitter> Cannon(Vector2 at, Between direction) =>
        new[] { Confetti(60, 0), Confetti(10, 0, "fx_streamer", 110) }.Select(paper =>
            paper with
            {
                At = at, Direction = direction, Over = 0.2f, Speed = (1400, 4600), Drag = 3, Life = (1.6f, 2.3f),
            });

    private static SceneObject Once(params Emitter[] emitters) => new ParticleSystem(emitters).Owner;

    /// <summary>
    /// The run is the time after which the emitters start again. An emitter whose births should
    /// fill it needs the same figure as its Over, as with the 1.8 in CurrentLevel, or there is a
    /// pause before each repeat.
    /// </summary>
    private static SceneObject Endless(float run, params Emitter[] emitters) =>
        new ParticleSystem(emitters) { Duration = run, Loops = true }.Owner;
}
