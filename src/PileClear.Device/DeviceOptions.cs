namespace PileClear.Device;

/// <summary>How the stand-ins behave in this run.</summary>
public sealed record DeviceOptions
{
    /// <summary>No advertisement is ever ready.</summary>
    public bool NoFill { get; init; }

    /// <summary>The machine's memory, by which the game sets its frame rate and clean-up; 8 GB unless told.</summary>
    public long MemoryBytes { get; init; } = 8L << 30;
}
