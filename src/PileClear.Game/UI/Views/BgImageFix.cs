using PileClear.Game.Foundation.Cameras;

namespace PileClear.Game.UI.Views;

/// <summary>Enlarges a background made for the reference screen until it covers a screen of another shape.</summary>
public sealed class BgImageFix : Component
{
    public const float PreferRatio = 0.5625f;

    /// <param name="aspect">The screen's width over its height.</param>
    public static float ScaleFor(float aspect, bool matchesWidth) =>
        MathF.Max(1, matchesWidth ? PreferRatio / aspect : aspect / PreferRatio);

    protected override void OnStarted() => Transform.LocalScale *= ScaleFor(Screen.Aspect, Aspector.IsMatchWidth);
}
