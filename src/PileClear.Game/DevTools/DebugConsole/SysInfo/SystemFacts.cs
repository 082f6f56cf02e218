/*
 * Gathers a snapshot of machine and build facts in an init-only record. Each default is either
 * read from the runtime when an instance is built or is a fixed value that stands until a host
 * gives a better one. Readers go through the static Current; since single properties cannot be
 * changed later, a host replaces Current with a new instance or a with-copy.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace PileClear.Game.DevTools.DebugConsole.SysInfo;

/// <summary>
/// What this machine says about itself, for the system tab. The host may fill in what only it knows, such as the
/// graphics device; the device's unique id is never among the facts.
/// </summary>
public sealed record SystemFacts
{
    public static SystemFacts Current { get; set; } = new();

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string DeviceName { get; init; } = "Desktop";
    public string DeviceModel { get; init; } = RuntimeInformation.OSArchitecture.ToString();
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorFrequency { get; init; }
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public string GraphicsDeviceName { get; init; } = "OpenGL renderer";
    public string GraphicsDeviceVersion { get; init; } = "OpenGL 3.3 core";
    public int GraphicsShaderLevel { get; init; } = 50;
    public string GraphicsDeviceVendor { get; init; } = "unknown";
    public int GraphicsDeviceVendorId { get; init; }
    /// <summary>
    /// Shifting right by 20 divides by 1,048,576, so 8,589,934,592 bytes read as 8192. The figure
    /// is what the garbage collector may use, which a container or heap limit can hold below the
    /// physical memory.
    /// </summary>
    public long SystemMemoryMb { get; init; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
    public long GraphicsMemoryMb { get; init; }
    public string ProductName { get; init; } = "Pile Clear";
    public string CompanyName { get; init; } = "Pile Clear";
    public string Version { get; init; } = Application.Version;
    public string Identifier { get; init; } = "com.pileclear.game";
    public string BuildGuid { get; init; } = "";
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;
    public string EngineVersion { get; init; } = typeof(Stage).Assembly.GetName().Version?.ToString(3) ?? "";
    public int RefreshRate { get; init; } = 60;
    public bool SupportsAudio { get; init; } = true;
    public string SpeakerMode { get; init; } = "Stereo";
    public bool SupportsVibration { get; init; }
    public bool SupportsShadows { get; init; } = true;
    public bool SupportsInstancing { get; init; } = true;
    public int SupportedRenderTargetCount { get; init; } = 8;
    public int MultisampledTextures { get; init; } = 1;
}
