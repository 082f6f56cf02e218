namespace PileClear.Game.Foundation.Device;

/// <summary>The device's performance tier.</summary>
public enum DeviceLevel
{
    None = 0,
    Low = 1,
    Mid = 2,

    /// <summary>The top tier.</summary>
    Height = 3,
}
