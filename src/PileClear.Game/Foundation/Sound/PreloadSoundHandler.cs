using PileClear.Content.Sounds;

namespace PileClear.Game.Foundation.Sound;

/// <summary>Has the sounds of a level ready before its first match.</summary>
public static class PreloadSoundHandler
{
    /// <summary>Called at every level's start; a clip is only ever loaded once.</summary>
    public static void HandleGameStart() => SoundManager.Instance.Preload(
        SoundIndex.MatchSuccess, SoundIndex.MatchFail, SoundIndex.StarGet, SoundIndex.LevelReward);
}
