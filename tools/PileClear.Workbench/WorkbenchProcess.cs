using System.Diagnostics;

namespace PileClear.Workbench;

/// <summary>A finished run of the workbench in another process.</summary>
public sealed record WorkbenchProcess(int ExitCode, string Output, string Errors)
{
    public static WorkbenchProcess Run(IEnumerable<string> arguments, string input = "")
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var workbench = typeof(WorkbenchProcess).Assembly.Location;
        using var process = Process.Start(new ProcessStartInfo(host, [workbench, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        return new WorkbenchProcess(process.ExitCode, output.Result, errors.Result.TrimEnd());
    }
}
