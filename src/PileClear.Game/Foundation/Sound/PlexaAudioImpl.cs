using PileClear.Content.Tables.Rows;
using PileClear.Engine.Audio;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Foundation.Sound;

/// <summary>Owns the audio sources, and loads each effect's clip once by the sound table.</summary>
internal sealed class PlexaAudioImpl
{
    private const int ExtraSourceId = 1;

    private readonly AudioSource _audioSource;
    private readonly AudioSource _extraAudioSource;
    private readonly Dictionary<int, Job<AudioClip?>> _preloads = [];

    public PlexaAudioImpl(SceneObject core, bool isHighDevice)
    {
        _audioSource = core.Add<AudioSource>();
        _extraAudioSource = isHighDevice ? core.Add<AudioSource>() : _audioSource;
    }

    /// <summary>The pitch belongs to the source, so what is still sounding there takes it too.</summary>
    public void PlayOnce(int index, float pitch)
    {
        if (ConfSound.Get(index) is { } row && ClipOf(row) is { } clip)
        {
            var source = row.SouceId == ExtraSourceId ? _extraAudioSource : _audioSource;
            source.Pitch = pitch;
            source.PlayOneShot(clip);
        }
    }

    public void PreloadClips(IEnumerable<int> keys)
    {
        foreach (var key in keys)
        {
            if (!_preloads.ContainsKey(key) && ConfSound.Get(key) is { } row)
            {
                _preloads[key] = Assets.LoadInBackground<AudioClip>(row.Clip);
            }
        }
    }

    // A clip that is still on its way is skipped: a late sound is worse than none.
    private AudioClip? ClipOf(ConfSound row) => _preloads.TryGetValue(row.ID, out var load)
        ? load is { IsDone: true, Error: null } ? load.Result : null
        : ResManager.Load<AudioClip>(row.Clip);
}
