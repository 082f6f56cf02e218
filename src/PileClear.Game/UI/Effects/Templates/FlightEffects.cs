using PileClear.Engine.Input;
using PileClear.Engine.Modelling;
using PileClear.Engine.Particles;
using static PileClear.Game.UI.Effects.Templates.Sparks;

namespace PileClear.Game.UI.Effects.Templates;

/// <summary>The effects that are pictures and texts, drawn by the canvas that they are put under.</summary>
internal static class FlightEffects
{
    public static SceneObject Star() => Flying("icon_star", 104, Gold);

    public static SceneObject LevelCoin() => Flying("icon_coin", 92, Amber);

    public static SceneObject RewardCoin() => Flying("icon_coin", 112, Amber);

    public static SceneObject Key() => Flying("icon_key", 140, Gold);

    /// <summary>A heart, with the mark of infinite lives as its second child.</summary>
    public static SceneObject Heart() => Group(Icon("icon_heart", 124), Icon("icon_infinite", 76).Hidden(), Wake(Pink));

    public static SceneObject RewardNumber()
    {
        var number = new Label("", 92)
        {
            Color = Gold,
            Outline = new TextOutline(Tone.Reward.Lip.Darker(0.3f), 9),
            Direction = ReadingDirection.LeftToRight,
        };
        return Group(number.Sized(560, 130));
    }

    public static SceneObject Spinner() => Group(Icon("spinner", 190).Spinning(seconds: 1));

    /// <summary>
    /// A short message on a glossy card, with a golden mark before it. The text is the first child, where the manager
    /// puts it; the mark stands where reading starts.
    /// </summary>
    public static SceneObject Toast()
    {
        const float Width = 860, Height = 180, Mark = 92;
        var text = new Label("", 50) { Wrap = true, LineSpacing = 1.15f }.Outlined(Tone.Event.Lip)
            .Stretched(Mark + 56, 14, 40, 30).Directed();
        var mark = Art("btn_round", Tone.Reward).Sized(Mark, Mark * 1.05f)
            .With(Icon("glyph_info", Mark * 0.62f).At(0, 4))
            .Pinned(Anchor.Left, Mark / 2 + 30, 6).Directed();
        var card = Card(Width, Height, Tone.Event).With(text, mark);
        card.Owner.Add(new CanvasGroup { BlocksRaycasts = false });
        return card.Owner;
    }

    public static Image Icon(string sprite, float size) =>
        new Image(SpriteLibrary.Get(sprite)) { RaycastTarget = false }.Sized(size).Named(sprite);

    private static SceneObject Flying(string sprite, float size, Color light) => Group(Icon(sprite, size), Wake(light));

    private static ParticleSystem Wake(Color light) => new(
        Trail("fx_glow", 60, 130, light.WithAlpha(0.55f)) with { Radius = 0, Life = 0.2f },
        Trail("fx_sparkle", 26, 58, Color.White, light))
    {
        Duration = 1,
        Loops = true,
    };

    private static SceneObject Group(params Component[] children) => new Widget().With(children).Owner;
}
