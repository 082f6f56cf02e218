using PileClear.Engine.Modelling;
using PileClear.Game.Foundation.Cameras;

namespace PileClear.Game.Foundation.Device;

/// <summary>Converts between screen pixels, UI units and world lengths, going by the height or by the width.</summary>
public static class DeviceUtil
{
    public static int Px2UI(float px, bool heightAdapt) => (int)(px / Scale(heightAdapt) + 0.5f);

    public static int UI2Px(float ui, bool heightAdapt) => (int)(ui * Scale(heightAdapt) + 0.5f);

    /// <summary>Without a camera it takes the world camera, and without that gives 0.</summary>
    public static float Pixel2WorldSize(Camera? cam, int pixel, bool heightAdapt) =>
        pixel / Side(Screen.Size, heightAdapt) * ((cam ?? Camera.World)?.Size ?? 0) * 2;

    private static float Scale(bool heightAdapt) =>
        Side(Screen.Size, heightAdapt) / Side(Aspector.ReferenceResolution, heightAdapt);

    private static float Side(Vector2 size, bool height) => height ? size.Y : size.X;
}
