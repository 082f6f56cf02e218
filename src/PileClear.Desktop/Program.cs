using PileClear.Desktop.Launch;

namespace PileClear.Desktop;

/// <summary>The game in its window.</summary>
public static class Program
{
    private static int Main(string[] args) => Run(args, static () => new GameWindow());

    /// <summary>
    /// Plays in a window until it is closed, and gives the process's exit code. Whatever fails, nothing escapes: the
    /// player is told in one line on standard error, and once the game is there its log holds the whole failure, a
    /// crash report is written and the record is saved.
    /// </summary>
    /// <param name="openWindow">Makes the window, on this thread, which must be the process's main thread.</param>
    public static int Run(string[] args, Func<GameWindow> openWindow)
    {
        try
        {
            return LaunchOptions.Parse(args) is { } options ? Play(options, openWindow) : 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"Pile Clear cannot start. {refusal.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
        catch (Exception failure)
        {
            // Before the game is there, nothing but this line can tell of it.
            Console.Error.WriteLine($"Pile Clear cannot start. {OneLine(failure)}");
            return 1;
        }
    }

    // All that can be checked without writing comes before the session, which is the first to touch the disk.
    private static int Play(LaunchOptions options, Func<GameWindow> openWindow)
    {
        var stageOptions = options.ForStage();
        using var window = openWindow();
        using var session = new GameSession(stageOptions, window: window);
        try
        {
            window.Run(session.Stage);
            return 0;
        }
        catch (Exception failure)
        {
            // The log's listeners write the crash report; the game still saves, as it does when closed.
            Log.Exception(failure);
            Save(session.Stage);
            Console.Error.WriteLine(
                $"Pile Clear has stopped. {OneLine(failure)} (more in {Path.Combine(stageOptions.DataFolder, "game.log")})");
            return 1;
        }
    }

    private static void Save(Stage stage)
    {
        try
        {
            stage.Quit();
        }
        catch (Exception unsaved)
        {
            Log.Exception(unsaved);
        }
    }

    private static string OneLine(Exception failure) =>
        $"{failure.GetType().Name}: {failure.Message}".ReplaceLineEndings(" ");
}
