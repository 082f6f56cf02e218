/*
 * Lowers a node's top edge once, at start, on screens with a notch. OnCreated reads the notch and
 * the untouched offset, and OnStarted works from these.
 */
using PileClear.Game.Foundation.Device;

namespace PileClear.Game.Services.Native;

/// <summary>Moves the top edge of a node down, clear of a screen's cut-out.</summary>
public sealed class NotchScreenAdapter : Component
{
    private bool isNeedAdapter;
    private float notchSize;
    private Vector2 oriOffsetMax;
    private Vector2 notchOffsetMax;

    private RectTransform Rect => (RectTransform)Transform;

    protected override void OnCreated()
    {
        (isNeedAdapter, notchSize) = (DeviceDefine.IsNotchScreen(), DeviceDefine.GetNotchHeight());
        oriOffsetMax = Rect.OffsetMax;
    }

    protected override void OnStarted()
    {
        if (!isNeedAdapter)
        {
            return;
        }

        // Scales the notch to the node's height: 80 on a screen 1920 high takes 40 off a node 960
        // high.
        notchOffsetMax = oriOffsetMax with { Y = oriOffsetMax.Y - Rect.Height / Screen.Height * notchSize };
        Rect.OffsetMax = notchOffsetMax;
    }
}
