namespace PileClear.Game.Foundation.Sound;

/// <summary>The pitches that sounds are played at.</summary>
public static class SoundDefine
{
    /// <summary>By <see cref="PitchLevel"/>: semitones, cut to three decimals.</summary>
    public static IReadOnlyList<float> PitchLevels { get; } =
    [
        0.749f, 0.793f, 0.84f, 0.89f, 0.943f, 1.0f, 1.059f, 1.122f, 1.189f, 1.259f, 1.334f, 1.414f, 1.498f, 1.587f,
        1.681f, 1.781f, 1.887f, 2.0f, 2.118f, 2.244f, 2.378f, 2.519f, 2.669f, 2.828f, 2.996f,
    ];

    /// <summary>The pitch levels of one major scale, which a combo climbs.</summary>
    public static IReadOnlyList<int> BasePitchSteps { get; } = [1, 3, 5, 6, 8, 10, 12];
}
