/*
 * Holds the sound, vibration and avatar choices; a reset turns both switches on and picks avatar
 * 0.
 */
namespace PileClear.Game.Foundation.Records;

/// <summary>The player's switches and chosen avatar.</summary>
public sealed class SettingsData : IStoreRecord
{
    public bool IsSoundOn;
    public bool IsVibrateOn;
    public int CurrentAvatar;

    public void Reset() => (IsSoundOn, IsVibrateOn, CurrentAvatar) = (true, true, 0);
}
