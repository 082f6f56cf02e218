namespace PileClear.Game.Foundation.Device;

/// <summary>What a device tier can afford.</summary>
/// <param name="QualityLevel">From 0 to 3.</param>
/// <param name="FrameRate">The frames to aim for each second.</param>
/// <param name="RenderSettings">The name of the render settings.</param>
/// <param name="ReducesResolution">Whether it draws fewer pixels than the screen has.</param>
/// <param name="SpawningSteps">The physics steps that one frame may catch up on while the toys are poured.</param>
/// <param name="NormalSteps">The physics steps that one frame may catch up on otherwise.</param>
public sealed record GraphicsTier(
    int QualityLevel, int FrameRate, string RenderSettings, bool ReducesResolution, int SpawningSteps, int NormalSteps)
{
    private const int WideWidth = 720;
    private const int NarrowWidth = 640;

    public static GraphicsTier Of(DeviceLevel level) => level switch
    {
        DeviceLevel.Low => new(0, 30, "Render_VeryLow", true, 2, 3),
        DeviceLevel.Mid => new(1, 30, "Render_Low", true, 4, 8),
        _ => new(3, 60, "Render", false, 6, 10),
    };

    /// <summary>The share of a screen's width that is drawn.</summary>
    public float ResolutionScale(int screenWidth) => !ReducesResolution || screenWidth <= NarrowWidth
        ? 1
        : (float)(screenWidth > WideWidth ? WideWidth : NarrowWidth) / screenWidth;
}
