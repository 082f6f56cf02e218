namespace PileClear.Device;

/// <summary>How the stand-ins behave in this run.</summary>
public sealed record DeviceOptions
{
    /// <summary>No advertisement is ever ready.</summary>
    public bool NoFill { get; init; }

    /// <summary>The machine's memory, which the game's frame rate and clean-up go by; a top-tier phone's unless told.</summary>
    public long MemoryBytes { get; init; } = 8L << 30;
}
