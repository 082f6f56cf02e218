/*
 * Reads a clip at its source's current pitch and adds it to a shared buffer, keeping its
 * fractional position between calls.
 */
namespace PileClear.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>
    /// Keeps the position moving, so even a pitch of zero or below reaches the end.
    /// </summary>
    private const float LowestPitch = 0.05f;

    private double _position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool HasEnded => _position >= clip.Samples.Length - 1;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var (step, volume) = (MathF.Max(source.Pitch, LowestPitch), source.Volume);
        for (var i = 0; i < output.Length && _position < samples.Length - 1; i++, _position += step)
        {
            var at = (int)_position;
            // At position 2.25 this takes three quarters of sample 2 and a quarter of sample 3, so
            // the loop must stop before the last sample.
            output[i] += volume * float.Lerp(samples[at], samples[at + 1], (float)(_position - at));
        }
    }
}
