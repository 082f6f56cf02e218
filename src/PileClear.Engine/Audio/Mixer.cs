namespace PileClear.Engine.Audio;

/// <summary>
/// Adds up the playing sounds for whoever pulls samples. With nobody pulling, it keeps only the newest.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 32;

    // Below this level the limiter changes nothing.
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _gate = new();

    /// <summary>Raised on the main thread for each sound that starts, with its pitch.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Fills a buffer with the next mono samples; called from the sound thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        RenderClips();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(samples);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in samples)
        {
            sample = Limit(sample);
        }
    }

    internal void Play(AudioSource source, AudioClip clip)
    {
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(0);
            }

            _voices.Add(new Voice(source, clip));
        }

        Played?.Invoke(clip, source.Pitch);
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            _voices.RemoveAll(voice => voice.Source == source);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    // Making a clip's samples takes a moment, and the main thread must not wait at the gate meanwhile.
    private void RenderClips()
    {
        for (var i = 0; VoiceAt(i) is { } voice; i++)
        {
            _ = voice.Clip.Samples;
        }
    }

    private Voice? VoiceAt(int index)
    {
        lock (_gate)
        {
            return index < _voices.Count ? _voices[index] : null;
        }
    }
}
