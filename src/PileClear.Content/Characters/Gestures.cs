using PileClear.Engine.Animation;
using PileClear.Engine.Scene;

namespace PileClear.Content.Characters;

/// <summary>Moves that the characters share. A left joint's name ends in L, and its twin's in R.</summary>
internal static class Gestures
{
    /// <summary>Raises a pair of joints by the same angles, as mirror images.</summary>
    public static AnimationClip Raise(
        this AnimationClip clip, string pair, params (float Time, float Degrees)[] keys) =>
        clip.Turn($"{pair}R", keys).Turn($"{pair}L", [.. keys.Select(key => (key.Time, -key.Degrees))]);

    /// <summary>Swings a pair of joints as mirror images, about a raised angle.</summary>
    public static AnimationClip Flap(
        this AnimationClip clip, string pair, float degrees, int times, float raised = 0) =>
        clip.Swing($"{pair}R", NodeProperty.Angle, degrees, times, around: raised)
            .Swing($"{pair}L", NodeProperty.Angle, -degrees, times, around: -raised);

    /// <summary>Shows one joint in place of another for a while.</summary>
    public static AnimationClip Swap(
        this AnimationClip clip, string usual, string other, float from = 0, float to = float.PositiveInfinity) =>
        clip.Hide(usual, from, to).Show(other, from, to);
}
