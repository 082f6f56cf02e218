/*
 * Synthesises the sound effects from notes and noises. Register gives each SoundIndex value a
 * resource path, Clip wraps the work in a function, and Compose writes the sound into a fresh
 * Score whose Render yields the samples. The calls on a Score add into one buffer that grows as
 * needed, so parts may overlap freely; InRoom comes last because it echoes only what is already
 * there. Render brings the loudest tenth of a second to a common level, so a level here balances
 * the parts within a sound, not one sound against another.
 */
using PileClear.Engine.Audio;
using PileClear.Engine.Graphics;
using PileClear.Engine.Resources;
using static PileClear.Content.Sounds.Timbre;

namespace PileClear.Content.Sounds;

/// <summary>Every sound of the game. They share the key of C, so that any two go together.</summary>
public static class SoundLibrary
{
    /// <summary>Makes each sound a resource, at "Sound/" and its name.</summary>
    public static void Register()
    {
        // A new member of SoundIndex is registered without a change here, but it also needs an arm
        // in Compose. Without one, the error comes when the sound is composed.
        foreach (var sound in Enum.GetValues<SoundIndex>())
        {
            // The path is spelled from the member's name, as in "Sound/StarGet", so renaming a
            // member moves its resource. Each pass has its own variable, so each function keeps
            // its own sound.
            Assets.Register($"Sound/{sound}", () => Clip(sound));
        }
    }

    /// <summary>
    /// Composing waits until the clip calls the function. Each call needs a new Score, since a used
    /// one would still hold the earlier notes and mix them in. The noise is seeded by its length,
    /// so composing again gives the same samples.
    /// </summary>
    public static AudioClip Clip(SoundIndex sound) => new(sound.ToString(), () => Compose(sound, new Score()).Render());

    /// <summary>
    /// Note n of a Play starts at its "at" plus n steps, and a rest uses up a step too. In
    /// LevelSuccess the last E5 is note 5, so it starts at 0.55 and ends at 0.68, just as the
    /// closing chord comes in. With no step the notes sound together. The sounds that end in
    /// Fanfare don't call InRoom, because Fanfare does, and a second call would echo the echoes.
    /// </summary>
    private static Score Compose(SoundIndex sound, Score score) => sound switch
    {
        SoundIndex.BtnClick => score.Slide(Bubble, "G4", "G5", 0.09f).Play(Wood, "C6", 0.05f, level: 0.25f),
        SoundIndex.Close => score.Slide(Bubble, "G5", "G4", 0.12f).Play(Wood, "C5", 0.08f, at: 0.05f, level: 0.4f),

        // Combos play this up to an octave and a half higher, so it starts low.
        SoundIndex.MatchSuccess => score.Slide(Bubble, "C4", "C5", 0.09f, level: 0.7f)
            .Play(Marimba, "C5 E5 G5", 0.3f, step: 0.055f, at: 0.03f)
            .Play(Bell, "C6", 0.4f, at: 0.19f, level: 0.5f).InRoom(),
        SoundIndex.MatchFail => score.Slide(Harp, "G4", "Eb4", 0.13f).Slide(Harp, "Eb4", "A3", 0.22f, at: 0.1f),
        SoundIndex.StarGet => score.Play(Bell, "G5", 0.28f).Play(Glass, "G6", 0.2f, at: 0.02f, level: 0.2f),
        SoundIndex.Hint => score.Play(Glass, "G5 A5 C6 E6", 0.3f, step: 0.05f, level: 0.6f)
            .Play(Bell, "C6 G6", 0.6f, at: 0.22f, level: 0.7f).InRoom(),
        SoundIndex.Magnet => score.Slide(Hum, "C3", "C5", 0.9f).Whoosh("C4", "C7", 0.9f, level: 0.4f)
            .Play(Coin, "C5 G5", 0.35f, at: 0.82f, level: 0.7f).InRoom(),
        SoundIndex.Clock => score.Play(Wood, "C6 G5 C6 G5", 0.1f, step: 0.12f)
            .Play(Bell, "E6 C6 E6 C6 E6 C6", 0.3f, step: 0.045f, at: 0.5f, level: 0.4f).InRoom(),
        SoundIndex.LevelTimeAdd => score.Play(Wood, "C5 D5 E5 G5 A5 C6 D6 E6", 0.12f, step: 0.055f)
            .Play(Bell, "C6 G6", 0.45f, at: 0.45f, level: 0.5f).InRoom(),
        SoundIndex.LevelTimeFreeze => score.Whoosh("C8", "C6", 0.8f, level: 0.5f)
            .Play(Glass, "E7 B6 G6 E6 D6 B5", 0.55f, step: 0.07f, level: 0.55f)
            .Crash("G7", 0.06f, at: 0.42f).Crash("E7", 0.08f, at: 0.53f).InRoom(0.3f),
        SoundIndex.AngelRelease => score.Play(Choir, "F4 A4 C5 G5", 1.4f, level: 0.4f)
            .Play(Harp, "F4 A4 C5 F5 G5 A5 C6 F6 G6", 0.6f, step: 0.07f, level: 0.7f).InRoom(0.3f),
        SoundIndex.DevilLaugh => Laugh(score, "D4", "C4", "Bb3", "Ab3").Slide(Throat, "G3", "C3", 0.45f, at: 0.64f)
            .Play(Harp, "C3 F#3", 0.9f, level: 0.3f).InRoom(),

        SoundIndex.LevelSuccess => Fanfare(score.Play(Horn, "G4 C5 E5 G5 - E5", 0.13f, step: 0.11f), at: 0.68f),
        SoundIndex.LevelFail => score.Play(Marimba, "G4 F#4 F4", 0.35f, step: 0.24f)
            .Play(Horn, "G3 F#3 F3", 0.22f, step: 0.24f, level: 0.5f)
            .Slide(Horn, "E4", "D4", 0.7f, at: 0.72f, level: 0.7f)
            .InRoom(),
        SoundIndex.LevelRevive => score.Slide(Choir, "C4", "C5", 0.45f, level: 0.6f)
            .Whoosh("C5", "C7", 0.45f, level: 0.3f)
            .Play(Bell, "C5 E5 G5 C6 E6", 0.6f, step: 0.05f, at: 0.35f).InRoom(),
        SoundIndex.LevelReward => score.Play(Harp, "C5 G5 C6", 0.4f, step: 0.07f)
            .Play(Bell, "E6 G6", 0.55f, step: 0.07f, at: 0.21f, level: 0.7f).InRoom(),
        SoundIndex.PvpVictory => Fanfare(
            score.Play(Horn, "C5 C5 C5 - Ab4 - Bb4", 0.12f, step: 0.11f)
                .Play(Horn, "G4 G4 G4 - Eb4 - F4", 0.12f, step: 0.11f, level: 0.6f),
            at: 0.88f),
        SoundIndex.PvpFail => score.Play(Horn, "G4 Eb4 D4", 0.24f, step: 0.24f)
            .Play(Horn, "C3 G3 C4 Eb4", 0.8f, at: 0.72f, level: 0.5f).InRoom(),
        SoundIndex.PvpDraw => score.Play(Marimba, "G4 C5 G4", 0.3f, step: 0.16f)
            .Play(Horn, "G4 C5 D5", 0.6f, at: 0.48f, level: 0.4f).InRoom(),

        SoundIndex.RewardCoin => score.Play(Coin, "B5", 0.08f, level: 0.8f).Play(Coin, "E6", 0.26f, at: 0.055f),
        SoundIndex.CostCoin => score.Play(Coin, "G6 E6 C6 G5", 0.16f, step: 0.05f).Crash("C7", 0.12f, level: 0.4f),
        SoundIndex.LivesGet => score.Slide(Bubble, "E4", "E5", 0.12f)
            .Play(Harp, "E5 A5", 0.32f, step: 0.08f, at: 0.05f),
        SoundIndex.ChestOpen => score.Play(Wood, "C4 G4", 0.12f, step: 0.08f)
            .Whoosh("G4", "G7", 0.45f, at: 0.08f, level: 0.4f)
            .Play(Harp, "C5 E5 G5 B5 D6", 0.5f, step: 0.05f, at: 0.25f, level: 0.7f)
            .Play(Bell, "C6 E6 G6", 0.8f, at: 0.52f, level: 0.45f).InRoom(0.3f),
        SoundIndex.WidgetUnlockProgress => score.Play(Bubble, "C5 D5 E5 F5 G5 A5 B5 C6", 0.11f, step: 0.06f),
        SoundIndex.WidgetUnlock => score.Play(Wood, "G5", 0.06f).Play(Marimba, "E5 G5", 0.25f, step: 0.1f, at: 0.08f)
            .Play(Bell, "C5 G5 C6 E6", 0.75f, step: 0.015f, at: 0.3f, level: 0.55f).InRoom(),
        SoundIndex.MainPageGetStar => score.Play(Glass, "C6 G6", 0.25f, step: 0.04f).Slide(Bubble, "C5", "C6", 0.06f),
        SoundIndex.MainPageLevelProgressAdd => score.Slide(Bubble, "G4", "D5", 0.1f)
            .Play(Marimba, "D5 G5", 0.28f, step: 0.09f, at: 0.07f),
        SoundIndex.PiggyGetCoin => score.Play(Coin, "E6 G6 E6", 0.14f, step: 0.06f)
            .Slide(Bubble, "C4", "A4", 0.16f, at: 0.17f),
        SoundIndex.PiggyLose => score.Slide(Throat, "G4", "C5", 0.11f).Slide(Throat, "A4", "C4", 0.4f, at: 0.15f),
        SoundIndex.PiggyBreadOut => score.Crash("G6", 0.3f).Slide(Wood, "G4", "C4", 0.15f)
            .Play(Coin, "E6 C6 G6 D6 A6 E6 C7 G6 E6 C7", 0.2f, step: 0.055f, at: 0.1f, level: 0.6f).InRoom(),
        _ => throw new ArgumentOutOfRangeException(nameof(sound)),
    };

    /// <summary>The closing chord of a win, with a cymbal and a run of bells.</summary>
    private static Score Fanfare(Score score, float at) => score
        .Play(Horn, "C4 G4 E5 G5 C6", 0.85f, at: at, level: 0.5f)
        .Crash("G7", 0.7f, at, level: 0.35f)
        .Play(Bell, "C6 E6 G6 C7", 0.5f, step: 0.08f, at: at + 0.1f, level: 0.35f)
        .InRoom();

    /// <summary>One breathy "ha" from each note down to the next.</summary>
    private static Score Laugh(Score score, params string[] notes)
    {
        // Four notes take 4 * 0.16 = 0.64 seconds, which is where DevilLaugh starts its long last
        // slide. Change the beat or the number of notes and that start must change too.
        const float beat = 0.16f;
        for (var i = 0; i < notes.Length; i++)
        {
            // The breath leads the voice by 0.03 seconds and overlaps its start. The voice ends
            // 0.14 into the beat, which leaves a gap of 0.02 before the next "ha". Min keeps the
            // index in range: the last note glides to itself and so holds its pitch.
            score.Whoosh("C6", "G5", 0.06f, at: i * beat, level: 0.5f)
                .Slide(Throat, notes[i], notes[Math.Min(i + 1, notes.Length - 1)], 0.11f, at: i * beat + 0.03f);
        }

        // No echo is added yet, because the caller still has a slide and a harp to put in before
        // its InRoom.
        return score;
    }
}
