using System.Globalization;

namespace PileClear.Workbench.Monkey;

/// <summary>What one launch of a monkey run found, read from the lines that it printed.</summary>
internal sealed class LaunchReport
{
    public const string Start = "start";
    public const string Error = "error";
    public const string Stuck = "stuck";
    public const string Seen = "seen";
    public const string End = "end";

    /// <summary>The last finished level that the launch found saved; none if it never got that far.</summary>
    public int? StartLevel { get; private set; }

    public List<string> Errors { get; } = [];
    public List<string> Stucks { get; } = [];
    public int Actions { get; private set; }

    /// <summary>The pages that were open at some moment between two actions.</summary>
    public List<string> Pages { get; } = [];
    public float Seconds { get; private set; }

    /// <summary>The device's clock when the launch ended.</summary>
    public DateTime? EndedAt { get; private set; }

    /// <summary>The highest last finished level that the launch saw in memory.</summary>
    public int Highest { get; private set; }

    /// <summary>The levels that the launch saw won, each a step of the last finished level.</summary>
    public int Won { get; private set; }

    /// <summary>How the launch ended: killed, closed, or ended by the game itself.</summary>
    public string Ending { get; private set; } = "";

    public static LaunchReport Read(WorkbenchProcess run)
    {
        var report = new LaunchReport();
        foreach (var line in run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (word, rest) = line.Split(' ', 2) is [var first, .. var others] ? (first, others.FirstOrDefault() ?? "") : (line, "");
            var parts = rest.Split(' ');
            switch (word)
            {
                case Start:
                    report.StartLevel = int.Parse(rest, CultureInfo.InvariantCulture);
                    break;
                case Seen:
                    report.Pages.AddRange(parts.Where(page => page != ""));
                    break;
                case End:
                    report.Actions = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    report.Seconds = float.Parse(parts[1], CultureInfo.InvariantCulture);
                    report.EndedAt = DateTime.Parse(parts[2], CultureInfo.InvariantCulture);
                    report.Highest = int.Parse(parts[3], CultureInfo.InvariantCulture);
                    report.Ending = parts[4];
                    report.Won = int.Parse(parts[5], CultureInfo.InvariantCulture);
                    break;
            }

            (word switch { Error => report.Errors, Stuck => report.Stucks, _ => null })?.Add(rest);
        }

        if (run.ExitCode != 0 || report.EndedAt is null)
        {
            report.Errors.Add($"the launch failed with exit code {run.ExitCode}: {run.Errors}");
        }

        return report;
    }
}
