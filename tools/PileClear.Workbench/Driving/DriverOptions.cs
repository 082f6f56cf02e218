using PileClear.Desktop.Launch;

namespace PileClear.Workbench.Driving;

/// <summary>The device that a driven game finds itself on. Equal options and equal input give an equal run.</summary>
public sealed record DriverOptions
{
    public static readonly DateTime DefaultNow = new(2027, 1, 5, 10, 0, 0);

    /// <summary>None for a fresh folder that is deleted when the game ends.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local clock at launch. It then advances with the frames.</summary>
    public DateTime Now { get; init; } = DefaultNow;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public string Country { get; init; } = "JP";
    public string Language { get; init; } = "en";

    /// <summary>The address of a shared service; none for the built-in one, which runs on the game's clock.</summary>
    public string? Service { get; init; }

    public bool Developer { get; init; }

    /// <summary>No advertisement is ever ready.</summary>
    public bool NoFill { get; init; }

    /// <summary>
    /// The renderer draws a scaling picture from a painting of a near size, as the window does, instead of painting
    /// it afresh at its sharpest for every frame's size.
    /// </summary>
    public bool DrawsAsInPlay { get; init; }

    /// <summary>The game compiles its code ahead during the launch, as the real game does.</summary>
    public bool CompilesAhead { get; init; }

    /// <summary>Shows the run in a real window, at the pace of real time.</summary>
    public bool Window { get; init; }

    /// <summary>
    /// JSON to merge into the saved record or, in a fresh folder, into one that has seen the tap guide.
    /// </summary>
    public string? Record { get; init; }

    /// <summary>A short way to put the last finished level into <see cref="Record"/>.</summary>
    public int? FinishedLevels { get; init; }

    /// <summary>Replacements for the game's keys, salts and addresses.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Fills the stage in place of the game, its device and its service.</summary>
    public Action? Scene { get; init; }
}
