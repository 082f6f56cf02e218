using PileClear.Engine.Particles;
using PileClear.Game.Foundation.Cameras;
using static PileClear.Game.UI.Effects.Templates.Sparks;

namespace PileClear.Game.UI.Effects.Templates;

/// <summary>The effects that are shown over the arena, outside any canvas.</summary>
internal static class ArenaEffects
{
    private const float PixelsPerUnit = 80;
    private const string Ringing = "ringing";

    private static readonly Color Lime = Tone.Go.Top;
    private static readonly Color Violet = Tone.Event.Top;

    public static SceneObject Match() => Arena(
        Flash(Amber, 620),
        Rays(Gold, 600, life: 0.4f),
        Ring(Gold, 460),
        Streaks(12, 280),
        Burst("fx_star", 14, 300, 44) with { Colors = Party, Spin = (-200, 200) },
        Stars(7, 250, 72),
        Flash(Color.White, 320, life: 0.25f),
        Twinkles(7, 220, over: 0.3f, size: 90));

    /// <summary>A big alarm clock that springs up, rings and bursts into extra time.</summary>
    public static SceneObject Clock()
    {
        var effect = Arena(
        [
            Flash(Sky, 1000, life: 1.1f),
            Rays(Gold, 950, life: 1.1f),
            Ring(Sky, 760, life: 0.45f) with { Count = 3, Delay = 0.25f, Over = 0.5f },
            Twinkles(14, 340, over: 0.8f, size: 100),
            .. Shifted(0.85f, default, Streaks(12, 360), Burst("fx_plus", 10, 320, 80) with { Life = 0.45f }),
        ]);
        Picture("icon_booster_clock", 360, effect.Transform).Owner.Name = "Clock";
        var ringing = new AnimationClip(Ringing)
            .Scale("Clock", (0, 0), (0.2f, 1.15f), (0.3f, 1), (0.8f, 1.05f), (0.88f, 1.25f), (1.02f, 0))
            .Drive("Clock", NodeProperty.Angle, time => time is > 0.25f and < 0.8f ? 12 * MathF.Sin(time * 57) : 0);
        effect.Add(new Animator(ringing) { AutoPlay = Ringing });
        return effect;
    }

    public static SceneObject GiftBox() => Arena(
        Flash(Pink, 800, life: 0.6f),
        Rays(Gold, 760),
        Ring(Pink, 620),
        Smoke(9, 230, 220),
        Confetti(10, 420, "fx_streamer", 140),
        Confetti(44, 480),
        Stars(8, 330, 70),
        Twinkles(10, 300, over: 0.6f, size: 90));

    /// <summary>Lightning that strikes the toy below it twice.</summary>
    public static SceneObject Lightning()
    {
        const float width = 220;
        var bolt = new Emitter(SpriteLibrary.Get("fx_bolt")) { At = new(0, width * 1.7f), Size = width, Life = 0.15f };
        return Arena(
            Flash(Sky, 640, life: 0.45f),
            Ring(Sky, 380, life: 0.35f) with { Delay = 0.04f },
            bolt,
            bolt with { Delay = 0.17f, Life = 0.18f },
            Streaks(12, 220) with { Colors = [Color.White, Sky], Over = 0.2f },
            Flash(Color.White, 300, life: 0.3f));
    }

    public static SceneObject Vanishing() => Arena(
        Smoke(9, 150, 150) with { Colors = [Violet.Lighter(0.5f), Sky.Lighter(0.6f)] },
        Smoke(5, 60, 190),
        Stars(6, 210, 44),
        Twinkles(5, 160, over: 0.3f));

    /// <summary>A sand glass that turns over and rises out of a puff of sand.</summary>
    public static SceneObject Sand() => Arena(
        Flash(Amber, 460),
        Ring(Gold, 340),
        Dots(28, 210, size: 20) with { Gravity = 1100, Colors = [Gold, Amber] },
        Burst("fx_plus", 4, 200, 56) with { Direction = (20, 160) },
        Burst("icon_sandglass", 1, 0, 0) with { Size = 150, Life = 0.8f, Direction = 90, Speed = 1300, Spin = 230 },
        Twinkles(6, 170, over: 0.35f));

    /// <summary>Time arriving at the level's timer; it has to show in front of the heads-up display.</summary>
    public static SceneObject TimerGain()
    {
        var effect = Arena(
            Flash(Lime, 460, life: 0.9f),
            Ring(Lime, 380, life: 0.55f) with { Count = 2, Over = 0.5f },
            Burst("fx_plus", 9, 0, 72) with { At = new(0, -70), Box = new(320, 30), Over = 0.5f, Gravity = -1500 },
            Twinkles(10, 170, over: 0.7f));
        effect.Get<ParticleSystem>().SortingLayer = SortingLayer.UI;
        return effect;
    }

    /// <summary>
    /// A hand that points from below and to the right. The guides place it half a unit beside their toy.
    /// </summary>
    public static SceneObject Hand()
    {
        var effect = new SceneObject("Hand");
        var hand = Picture("icon_hand", 190, effect.Transform);
        hand.Pivot = new Vector2(0.38f, 0.96f);
        hand.Transform.LocalPosition = new Vector3(-0.4f, 0.1f, 0);
        hand.Transform.LocalRotation *= Euler.Rotation(0, 0, 28);
        return effect;
    }

    /// <summary>The hand, tapping by itself.</summary>
    public static SceneObject TappingHand()
    {
        var effect = Hand();
        effect.FindBelow<SpriteRenderer>()!.Pulsing(amount: 0.12f, seconds: 0.8f);
        return effect;
    }

    /// <summary>The ring around the toy to tap. It lies flat, so it is drawn longer to look round.</summary>
    public static SceneObject Halo()
    {
        var halo = new SpriteRenderer(SpriteLibrary.Get("fx_halo")) { PixelsPerUnit = PixelsPerUnit };
        halo.Transform.LocalScale = new Vector3(1, CameraManager.ZScaleForWorldUI, 1);
        return halo.Owner;
    }

    private static SceneObject Arena(params Emitter[] emitters) =>
        new ParticleSystem(emitters) { FacesCamera = true }.Owner;

    /// <summary>A sprite of some width in screen units, tipped up from a flat parent to face the camera.</summary>
    private static SpriteRenderer Picture(string name, float width, Transform parent)
    {
        var sprite = SpriteLibrary.Get(name);
        var picture = new SpriteRenderer(sprite) { PixelsPerUnit = PixelsPerUnit * sprite.Size.X / width };
        picture.Transform.LocalRotation = Euler.Rotation(CameraManager.Angle - 90, 0, 0);
        parent.Adopt(picture.Transform);
        return picture;
    }
}
