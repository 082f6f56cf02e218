namespace PileClear.Engine.Audio;

/// <summary>Plays any number of sounds at once. Its settings also act on those that are still playing.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public void PlayOneShot(AudioClip clip) => Stage.Current.Mixer.Play(this, clip);

    public void Stop() => Stage.Current.Mixer.Stop(this);

    protected override void OnDisabled() => Stop();
}
