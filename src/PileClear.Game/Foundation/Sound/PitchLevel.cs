namespace PileClear.Game.Foundation.Sound;

/// <summary>A playback pitch, in semitone steps. Sounds of fixed pitch play at <see cref="Level5"/>.</summary>
public enum PitchLevel
{
    Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10, Level11, Level12, Level13,
    Level14, Level15, Level16, Level17, Level18, Level19, Level20, Level21, Level22, Level23, Level24, Level25,
    Count,
}
