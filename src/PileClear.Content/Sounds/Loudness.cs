using PileClear.Engine.Audio;

namespace PileClear.Content.Sounds;

/// <summary>Makes all sounds equally loud.</summary>
internal static class Loudness
{
    private const float Target = 0.14f;

    // About as long as the ear sums sound up.
    private const int Window = Mixer.SampleRate / 10;

    /// <summary>The samples, scaled so that their loudest moment has the common level.</summary>
    public static float[] Levelled(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= Window ? samples[i - Window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        var gain = Target / (float)Math.Sqrt(most / Window);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
