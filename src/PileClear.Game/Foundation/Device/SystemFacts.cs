using System.Globalization;
using System.Runtime.InteropServices;

namespace PileClear.Game.Foundation.Device;

/// <summary>
/// What the machine says about itself, for the console's system tab and the device report. The host fills in what it
/// can read from the system, the display and the graphics driver; the defaults are those of a run without a window,
/// which draws on no display. The device's unique id is never among the facts.
/// </summary>
public sealed record SystemFacts
{
    // Made whole and then handed over in one write: the window may tell of a resize on a thread other than the one
    // that steps the game, which then sees the facts of one size or of the next, never a mix.
    private static volatile SystemFacts _current = new();

    public static SystemFacts Current
    {
        get => _current;
        set => _current = value;
    }

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string DeviceName { get; init; } = "Desktop";
    public string DeviceModel { get; init; } = RuntimeInformation.OSArchitecture.ToString();
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>In megahertz, as systems report it; 0 where the system does not tell.</summary>
    public int ProcessorFrequency { get; init; }

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public string GraphicsDeviceName { get; init; } = "None";
    public string GraphicsDeviceVersion { get; init; } = "None";
    public int GraphicsShaderLevel { get; init; } = 40;
    public string GraphicsDeviceVendor { get; init; } = "None";

    /// <summary>The vendor's PCI number, where its name gives it away; otherwise 0.</summary>
    public int GraphicsDeviceVendorId { get; init; }

    public long SystemMemoryMb { get; init; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>0 where the driver does not tell.</summary>
    public long GraphicsMemoryMb { get; init; }

    public string ProductName { get; init; } = "Pile Clear";
    public string CompanyName { get; init; } = "Pile Clear";
    public string Version { get; init; } = Application.Version;
    public string Identifier { get; init; } = "com.pileclear.game";
    public string BuildGuid { get; init; } = "";
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;
    public string EngineVersion { get; init; } = typeof(Stage).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The display's current mode; without one, the game's own screen at its frame rate.</summary>
    public DisplayMode Display { get; init; } = new(Screen.Width, Screen.Height, 60);

    /// <summary>The modes that the display can be set to, when it tells.</summary>
    public IReadOnlyList<DisplayMode> SupportedModes { get; init; } = [];

    /// <summary>The window's size in pixels; without a window, the game's own screen.</summary>
    public PixelSize Window { get; init; } = new(Screen.Width, Screen.Height);

    /// <summary>How many of the window's pixels the system takes to make an inch.</summary>
    public float Dpi { get; init; } = Screen.Dpi;

    /// <summary>The part of the window that no notch or bar of the system covers, in pixels from its top-left.</summary>
    public PixelRect SafeArea { get; init; } = new(0, 0, Screen.Width, Screen.Height);

    public bool SupportsAudio { get; init; } = true;
    public string SpeakerMode { get; init; } = "Stereo";
    public bool SupportsVibration { get; init; }
    public bool SupportsShadows { get; init; } = true;
    public bool SupportsInstancing { get; init; } = true;

    /// <summary>Whether the game's own work and its drawing run on separate threads, as they do in a window.</summary>
    public bool MultiThreadedRendering { get; init; }

    public int SupportedRenderTargetCount { get; init; } = 8;
    public int MultisampledTextures { get; init; } = 1;
}

/// <summary>A size and rate that a display shows.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate)
{
    public override string ToString() => $"{Width}x{Height} @{RefreshRate}Hz";
}

/// <summary>A size in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>A rectangle in pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public override string ToString() => $"{X},{Y},{Width},{Height}";
}
