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
    public static SystemFacts Current { get; set; } = new();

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

    public bool SupportsAudio { get; init; } = true;
    public string SpeakerMode { get; init; } = "Stereo";
    public bool SupportsVibration { get; init; }
    public bool SupportsShadows { get; init; } = true;
    public bool SupportsInstancing { get; init; } = true;

    /// <summary>Whether the game's own work and its drawing run on separate threads.</summary>
    public bool MultiThreadedRendering { get; init; }

    public int SupportedRenderTargetCount { get; init; } = 8;
    public int MultisampledTextures { get; init; } = 1;
}

/// <summary>A size and rate that a display shows.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate)
{
    public override string ToString() => $"{Width}x{Height} @{RefreshRate}Hz";
}
