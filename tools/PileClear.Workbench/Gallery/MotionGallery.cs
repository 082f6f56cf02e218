/*
 * Films effects and character clips as strips of still frames on two sheets, and takes one picture
 * of effects playing over an open dialog. For the sheets, each subject is built, spawned and set
 * in motion, then handed to a FilmSheet with the moments to capture. Those moments are shares of
 * the subject's length, so short and long animations are covered alike.
 */
using PileClear.Content.Characters;
using PileClear.Content.Texts;
using PileClear.Engine.Animation;
using PileClear.Engine.Particles;
using PileClear.Engine.Resources;
using PileClear.Engine.Text;
using PileClear.Engine.Tweens;
using PileClear.Engine.UI;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Pages;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Workbench.Gallery;

/// <summary>Moments of every effect, and of every clip of the characters.</summary>
internal sealed class MotionGallery : IGallerySection
{
    /// <summary>
    /// Shares of an effect's length, not seconds: a duration of 2 is filmed at 0.24, 0.6, 1 and
    /// 1.5.
    /// </summary>
    private static readonly float[] EffectMoments = [0.12f, 0.3f, 0.5f, 0.75f];
    /// <summary>
    /// Shares of a clip's length; the last stays just short of the end, at 1.96 for a clip of
    /// length 2.
    /// </summary>
    private static readonly float[] ClipMoments = [0.07f, 0.17f, 0.29f, 0.36f, 0.5f, 0.7f, 0.98f];

    public IEnumerable<GalleryEntry> Entries =>
    [
        new FileEntry("effects.png", WriteEffects),
        new FileEntry("characters.png", WriteCharacters),
        new PageEntry().Shot("Effect", ShowOverDialog),
    ];

    private static void ShowOverDialog(Driver game)
    {
        // Both flights get this same order, to be drawn above the message dialog.
        const int order = 4000;
        Vector3 start = new(0, 100, -3), coins = new(1, 100, 11), lives = new(-5, 100, 11);

        game.Started();
        UIManager.Instance.OpenPage(UIType.Message, Say(TextKey.GalleryRewardTitle), Say(TextKey.GalleryRewardFound));
        EffectManager.Instance.ToastText(Say(TextKey.LivesAreFull));
        CoinEffectManager.Instance.PlayCoinAnim(100, [start, coins], order);
        // The waits add up: at the picture the toast and coins are 0.78 seconds in and the lives
        // 0.53.
        game.Wait(0.25f);
        HPLifeEffectManager.Instance.PlayHPLifeAnim(isInfinite: false, 3, [start, lives], order);
        game.Wait(0.53f);
    }

    private static void WriteEffects(string file)
    {
        using var sheet = new FilmSheet();

        // The toast puts its mark where reading starts in the player's language.
        LocaleManager.Create();
        foreach (var (type, path) in EffectDefine.EffectPath)
        {
            var effect = Assets.Load<Template>(path)!.Build();
            var particles = effect.TryGet<ParticleSystem>();
            // An effect's own particles decide where it belongs; without them, anything not laid
            // out as a rectangle goes into the arena.
            var inArena = particles?.FacesCamera ?? effect.Transform is not RectTransform;
            effect.Spawn(inArena ? null : sheet.Page).Transform.Rotation = EffectManager.EffectRotation;
            Enact(effect);
            // Effects without particles at their root count as one second long.
            var length = particles?.Duration ?? 1;
            sheet.Film(type.ToString(), effect, FieldOf(type), EffectMoments.Select(share => share * length));
        }

        sheet.Save(file, stripsAcross: 3, frameSide: 200);
    }

    /// <summary>Does for an effect what its callers would: fills in its text, plays its clip, flies it along.</summary>
    private static void Enact(SceneObject effect)
    {
        effect.FindBelow<Label>()?.Text = effect.TryGet<CanvasGroup>() is null ? "+ 100" : "Your lives are full";
        // Plays the first clip; without an animator the argument is not evaluated either.
        effect.TryGet<Animator>()?.Play(effect.Get<Animator>().Clips[0].Name);
        // Particles only below the root mark a trail, which must move to be seen. Its length
        // counts as 1, so the last moment, 0.75, still falls within the 0.8 second flight.
        if (effect.TryGet<ParticleSystem>() is null && effect.FindBelow<ParticleSystem>() is not null)
        {
            effect.Transform.LocalPosition = new Vector3(-160, -160, 0);
            effect.Transform.LocalMoveTo(new Vector3(170, 170, 0), 0.8f).Eased(Ease.InQuad);
        }
    }

    /// <summary>
    /// Wide effects are framed at screen width; a type not listed gets 600.
    /// </summary>
    private static float FieldOf(EffectType type) => type switch
    {
        EffectType.LevelSuccess or EffectType.EffectFireworks or EffectType.UseClockA or EffectType.ToastText
            or EffectType.EffectBeam or EffectType.WorldGiftBoxOpen or EffectType.BuffRemoveFlash
            or EffectType.EffectButtonFeedBack => Screen.Width,
        _ => 600,
    };

    private static void WriteCharacters(string file)
    {
        using var sheet = new FilmSheet();
        // Factories, so that each clip starts on a fresh puppet.
        Func<Puppet>[] cast =
            [() => new Angel(), () => new Devil(), () => new Champion(), () => new DropMascot(new(80, -60))];
        // One extra puppet per character is made only to list its clips.
        foreach (var (make, clip) in cast.SelectMany(make => make().Animator.Clips, (make, clip) => (make, clip)))
        {
            var puppet = make();
            puppet.Owner.Spawn(sheet.Page);
            puppet.Animator.Play(clip.Name);
            var times = ClipMoments.Select(share => share * clip.Length);
            sheet.Film($"{puppet.Owner.Name}: {clip.Name}", puppet.Owner, side: 960, times);
        }

        sheet.Save(file, stripsAcross: 1, frameSide: 240);
    }
}
