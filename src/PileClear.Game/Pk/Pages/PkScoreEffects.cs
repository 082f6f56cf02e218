using PileClear.Content.Sprites;
using PileClear.Engine.Particles;
using PileClear.Engine.Resources;
using static PileClear.Game.UI.Effects.Templates.Sparks;

namespace PileClear.Game.Pk.Pages;

/// <summary>
/// The lights that run along a half of the score bar after that side's pair: sparks that stream towards the middle
/// and glints on the way.
/// </summary>
public static class PkScoreEffects
{
    public const string MePath = "Prefab/Effect/eff_pvp_scoreblue_progress";
    public const string AiPath = "Prefab/Effect/eff_pvp_scorered_progress";

    // The half that the lights run over; they keep to its middle, where it is never narrower.
    private static readonly Vector2 Half = new(330, 70);

    public static void Register()
    {
        Assets.RegisterTemplate(MePath, static () => Progress(Tone.Neutral, towards: 1));
        Assets.RegisterTemplate(AiPath, static () => Progress(Tone.Danger, towards: -1));
    }

    private static SceneObject Progress(Tone tone, int towards)
    {
        var heading = towards > 0 ? new Between(-12, 12) : new Between(168, 192);
        return new ParticleSystem(
            Burst("fx_streak", 8, 0, 60) with
            {
                Over = 0.8f, Box = Half, Direction = heading, Speed = (260, 420), Life = (0.35f, 0.5f),
                AlongMotion = true, Colors = [Color.White, tone.Top], AlphaOverLife = OverLife.Linger,
            },
            Dots(10, 0, size: 16) with
            {
                Over = 0.8f, Box = Half, Direction = heading, Speed = (80, 200), Gravity = 0, Life = (0.4f, 0.7f),
                Colors = [Color.White, tone.Top],
            },
            Twinkles(4, 0, over: 0.8f, size: 46) with { Box = Half, Radius = 0 })
        {
            Duration = 0.8f,
            Loops = true,
        }.Owner;
    }
}
