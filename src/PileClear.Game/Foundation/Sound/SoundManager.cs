/*
 * Decides whether a sound may play and at what pitch, then leaves sources and clips to
 * PlexaAudioImpl. Create must run before Instance is used, and nothing sounds until SetMute has
 * lifted the mute and LoadConfig or SwitchSound has turned sound on.
 */
using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Foundation.Sound;

/// <summary>Plays the sound effects. It is muted until the game is set up, and obeys the player's switch.</summary>
public sealed class SoundManager : Component
{
    private readonly PlexaAudioImpl _audioImpl;

    private SoundManager(PlexaAudioImpl audioImpl) => _audioImpl = audioImpl;

    public static SoundManager Instance { get; private set; } = null!;

    public bool IsMute { get; private set; } = true;

    public bool IsSoundOn { get; private set; }

    public static void Create(SceneObject go, bool isHighDevice) =>
        Instance = go.Add(new SoundManager(new PlexaAudioImpl(go, isHighDevice)));

    public void PlaySound(SoundIndex index, float delay = 0, PitchLevel pitchLevel = PitchLevel.Level5) =>
        PlaySound((int)index, delay, pitchLevel);

    public void PlaySound(int index, float delay = 0, PitchLevel pitchLevel = PitchLevel.Level5)
    {
        if (IsMute || !IsSoundOn)
        {
            return;
        }

        // Count is 25, so the highest index is 24, the last entry of the pitch table; a level
        // beyond it plays at 2.996, and the default Level5, index 4, at 0.943.
        var pitch = SoundDefine.PitchLevels[Math.Clamp((int)pitchLevel, 0, (int)PitchLevel.Count - 1)];
        if (delay > 0)
        {
            // The mute and the switch are checked when the sound is asked for, not again when the
            // delay ends.
            After(delay, () => _audioImpl.PlayOnce(index, pitch));
        }
        else
        {
            _audioImpl.PlayOnce(index, pitch);
        }
    }

    public void SetMute(bool isMute) => IsMute = isMute;

    public void LoadConfig() => IsSoundOn = StoreRoot.Inst.Settings.IsSoundOn;

    public void SwitchSound(bool on, bool changeSetting)
    {
        // Without changeSetting the switch holds only for now: the saved choice stays, and the
        // next LoadConfig brings it back.
        if (on != IsSoundOn && changeSetting)
        {
            StoreRoot.Inst.Settings.IsSoundOn = on;
        }

        IsSoundOn = on;
    }

    /// <summary>Loads clips in the background.</summary>
    public void Preload(params IEnumerable<SoundIndex> keys) => _audioImpl.PreloadClips(keys.Select(key => (int)key));

    /// <summary>Forgets every clip; the game never calls it.</summary>
    public void Release() => _audioImpl.Dispose();

    public static void Destroy()
    {
        Instance?.Release();
        Instance = null!;
    }

    /// <summary>For analytics: "1" when both the system and the player allow sound, otherwise "0".</summary>
    public string GetSoundCode()
    {
        // Reads the saved choice, not IsSoundOn, so a temporary switch does not show in the code.
        AndroidNativeBridge.GetVibrateAndSoundSetting(out _, out var sound);
        return sound && StoreRoot.Inst.Settings.IsSoundOn ? "1" : "0";
    }
}
