namespace PileClear.Device;

/// <summary>How the stand-ins behave in this run.</summary>
public sealed record DeviceOptions
{
    /// <summary>No advertisement is ever ready.</summary>
    public bool NoFill { get; init; }
}
