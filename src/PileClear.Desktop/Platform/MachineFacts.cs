/*
 * Fills in the processor and memory fields of the facts passed to Read. Name and speed come from
 * the registry on Windows and from Linux's kernel files elsewhere, the core count and memory from
 * SDL. A source that gives nothing usable leaves its field at the value passed in.
 */
using System.Text.RegularExpressions;
using Microsoft.Win32;
using PileClear.Game.Foundation.Device;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>What the system says of its processor and memory; none of it needs a display.</summary>
internal static partial class MachineFacts
{
    private const string CpuInfo = "/proc/cpuinfo";
    private const string CpuMaxKhz = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    private const string WindowsProcessor = @"HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    public static SystemFacts Read(SystemFacts facts)
    {
        var (name, megahertz) = OperatingSystem.IsWindows() ? FromRegistry() : FromProc();
        return facts with
        {
            ProcessorType = name ?? facts.ProcessorType,
            ProcessorFrequency = megahertz ?? facts.ProcessorFrequency,
            ProcessorCount = SDL_GetNumLogicalCPUCores() is > 0 and var cores ? cores : facts.ProcessorCount,
            SystemMemoryMb = SDL_GetSystemRAM() is > 0 and var megabytes ? megabytes : facts.SystemMemoryMb,
        };
    }

    // The rated top speed where the kernel tells it, else the speed that the first core ran at when asked.
    private static (string? Name, int? Megahertz) FromProc()
    {
        // Where there is no such file, as on macOS, the text is empty, neither pattern matches and
        // the name stays null.
        var info = ReadOrEmpty(CpuInfo);
        var name = CpuField().Match(info) is { Success: true } model ? model.Groups["value"].Value.Trim() : null;
        // The first file counts in kHz, so 3600000 gives 3600. The fallback is in MHz with a
        // decimal point whatever the user's culture, so 2894.56 rounds to 2895.
        int? megahertz = int.TryParse(ReadOrEmpty(CpuMaxKhz).Trim(), out var khz) ? khz / 1000
            : CpuSpeed().Match(info) is { Success: true } speed && double.TryParse(
                speed.Groups["value"].Value, System.Globalization.CultureInfo.InvariantCulture, out var mhz)
                ? (int)Math.Round(mhz)
                : null;
        return (name, megahertz);
    }

    private static (string? Name, int? Megahertz) FromRegistry()
    {
        // The platform analyzer does not carry Read's check into this method, so the registry
        // calls need one here.
        if (!OperatingSystem.IsWindows())
        {
            return default;
        }

        using var key = Registry.LocalMachine.OpenSubKey(WindowsProcessor);
        // A registry DWORD arrives boxed as an int; a missing key or value, or one of another
        // type, gives null.
        return ((key?.GetValue("ProcessorNameString") as string)?.Trim(), key?.GetValue("~MHz") as int?);
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>
    /// Several cores repeat this line; Match stops at the first.
    /// </summary>
    [GeneratedRegex(@"^model name\s*:(?<value>.*)$", RegexOptions.Multiline)]
    private static partial Regex CpuField();

    [GeneratedRegex(@"^cpu MHz\s*:\s*(?<value>[0-9.]+)", RegexOptions.Multiline)]
    private static partial Regex CpuSpeed();
}
