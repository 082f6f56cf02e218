using PileClear.Desktop.Launch;

namespace PileClear.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
            {
                Play(options);
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"Pile Clear cannot start. {refusal.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    // All that can be checked without writing comes before the session, which is the first to touch the disk.
    private static void Play(LaunchOptions options)
    {
        var stageOptions = options.ForStage();
        using var window = new GameWindow();
        using var session = new GameSession(stageOptions, window: window);
        window.Run(session.Stage);
    }
}
