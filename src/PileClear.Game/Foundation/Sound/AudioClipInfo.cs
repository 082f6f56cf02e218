using PileClear.Engine.Audio;
using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Sound;

/// <summary>An effect's clip, which source plays it, and whether it is still on its way.</summary>
internal sealed class AudioClipInfo(int sourceId, AudioClip? clip = null, Job<AudioClip?>? load = null)
{
    public int SourceId => sourceId;

    /// <summary>The clip, once it has come; a load that failed leaves it none for the rest of the run.</summary>
    public AudioClip? Clip
    {
        get
        {
            if (clip is null && load is { IsDone: true })
            {
                clip = load.Error is null ? load.Result : null;
                load = null;
            }

            return clip;
        }
    }

    /// <summary>True until the clip has come; so also after a failed load.</summary>
    public bool IsLoading => Clip is null;
}
