namespace PileClear.Engine.Audio;

// STUB
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Fills a buffer with the next mono samples; called from the sound thread.</summary>
    public void Mix(Span<float> samples) => samples.Clear();
}
