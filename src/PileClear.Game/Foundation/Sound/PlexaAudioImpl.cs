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
    private readonly AudioSource? _extraAudioSource;
    private readonly Dictionary<int, AudioClipInfo> _audioClips = new(128);

    public PlexaAudioImpl(SceneObject core, bool isHighDevice)
    {
        _audioSource = core.Add<AudioSource>();
        _extraAudioSource = isHighDevice ? core.Add<AudioSource>() : null;
    }

    /// <summary>The pitch belongs to the source, so what is still sounding there takes it too.</summary>
    public void PlayOnce(int index, float pitch)
    {
        if (_audioClips.TryGetValue(index, out var info))
        {
            // A clip that is still on its way is skipped: a late sound is worse than none.
            if (!info.IsLoading)
            {
                Play(info, pitch);
            }

            return;
        }

        // A clip that does not load is not remembered, so the next request tries again.
        if (ConfSound.Get(index) is { } row && ResManager.Load<AudioClip>(row.Clip) is { } clip)
        {
            Play(_audioClips[index] = new AudioClipInfo(row.SouceId, clip), pitch);
        }
    }

    public void PreloadClips(IEnumerable<int> keys)
    {
        foreach (var key in keys)
        {
            if (!_audioClips.ContainsKey(key) && ConfSound.Get(key) is { } row)
            {
                _audioClips[key] = new AudioClipInfo(row.SouceId, load: Assets.LoadInBackground<AudioClip>(row.Clip));
            }
        }
    }

    /// <summary>Forgets every clip.</summary>
    public void Dispose() => _audioClips.Clear();

    private void Play(AudioClipInfo info, float pitch)
    {
        var source = info.SourceId == ExtraSourceId ? _extraAudioSource ?? _audioSource : _audioSource;
        source.Pitch = pitch;
        source.PlayOneShot(info.Clip!);
    }
}
