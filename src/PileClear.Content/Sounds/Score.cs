using PileClear.Engine.Audio;

namespace PileClear.Content.Sounds;

/// <summary>
/// A sound being put together from notes and noises. Notes are written like "C5" or "F#4"; times are seconds.
/// </summary>
internal sealed class Score
{
    private const int Rate = Mixer.SampleRate;
    private const float VibratoHertz = 7;
    private const float LongestRelease = 0.06f;

    // Sounds are played up to three times as fast, and anything higher would then fold over into a whistle.
    private const float HighestHertz = Rate / 6f;

    private float[] _samples = [];

    /// <summary>Notes one after the other, or with no step as a chord; "-" is a rest.</summary>
    public Score Play(Timbre timbre, string notes, float length, float step = 0, float at = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(entry => entry.Item != "-"))
        {
            Slide(timbre, note, note, length, at + index * step, level);
        }

        return this;
    }

    /// <summary>One note that glides to another.</summary>
    public Score Slide(Timbre timbre, string from, string to, float length, float at = 0, float level = 1)
    {
        var output = Stretch(at, length);
        var (start, end) = (Hertz(from), Hertz(to));
        var overtones = timbre.Overtones.Where(tone => tone.Ratio * MathF.Max(start, end) < HighestHertz).ToArray();
        var release = MathF.Min(length / 2, LongestRelease);
        var phase = 0d;
        for (var i = 0; i < output.Length; i++)
        {
            var (time, share) = ((float)i / Rate, (float)i / output.Length);
            var waver = 1 + timbre.Vibrato * MathF.Sin(time * VibratoHertz * MathF.Tau);
            phase += Math.Tau * start * MathF.Pow(end / start, share) * waver / Rate;
            var edges = level * MathF.Min(time / timbre.Attack, 1) * MathF.Min((length - time) / release, 1);
            foreach (var (ratio, strength) in overtones)
            {
                var left = MathF.Exp(-timbre.Decay * share * (0.75f + ratio / 4));
                output[i] += edges * strength * left * (float)Math.Sin(phase * ratio);
            }
        }

        return this;
    }

    /// <summary>Air that swells and fades while its band sweeps from one pitch to another.</summary>
    public Score Whoosh(string from, string to, float length, float at = 0, float level = 1) =>
        Noise(from, to, Stretch(at, length), share => level * MathF.Pow(MathF.Sin(share * MathF.PI), 2));

    /// <summary>A short burst of noise around a pitch: a crack, a clap or a cymbal.</summary>
    public Score Crash(string pitch, float length, float at = 0, float level = 1) => Noise(
        pitch, pitch, Stretch(at, length), share => level * MathF.Min(share * 50, 1) * MathF.Pow(1 - share, 4));

    /// <summary>Adds the echoes of a small bright room to all that is there.</summary>
    public Score InRoom(float level = 0.2f)
    {
        float[] dry = [.. _samples];
        foreach (var delay in (float[])[0.043f, 0.071f, 0.113f, 0.167f, 0.229f])
        {
            var output = Stretch(delay, (float)dry.Length / Rate);
            for (var i = 0; i < Math.Min(output.Length, dry.Length); i++)
            {
                output[i] += dry[i] * level;
            }

            level *= -0.68f;
        }

        return this;
    }

    public float[] Render() => Loudness.Levelled(_samples);

    private static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    // White noise through a state-variable filter; its band is taken and then smoothed.
    private Score Noise(string from, string to, Span<float> output, Func<float, float> levelAt)
    {
        var random = new Random(output.Length);
        var (start, end) = (Hertz(from), Hertz(to));
        float low = 0, band = 0, smooth = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var share = (float)i / output.Length;
            var tuning = 2 * MathF.Sin(MathF.PI * start * MathF.Pow(end / start, share) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - 0.5f * band);
            smooth += tuning * (band - smooth);
            output[i] += smooth * levelAt(share) / MathF.Sqrt(tuning * 2);
        }

        return this;
    }

    private Span<float> Stretch(float at, float length)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        Array.Resize(ref _samples, Math.Max(_samples.Length, first + count));
        return _samples.AsSpan(first, count);
    }
}
