using System.Diagnostics;

namespace PileClear.Workbench;

/// <summary>A finished run of the workbench in another process.</summary>
public sealed record WorkbenchProcess(int ExitCode, string Output, string Errors)
{
    public static WorkbenchProcess Run(IEnumerable<string> arguments, string input = "")
    {
        using var process = Start(arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        return new WorkbenchProcess(process.ExitCode, output.Result, errors.Result.TrimEnd());
    }

    /// <summary>Starts the workbench with its standard streams redirected, for a caller that talks to it as it runs.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var workbench = typeof(WorkbenchProcess).Assembly.Location;
        return Process.Start(new ProcessStartInfo(host, [workbench, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
