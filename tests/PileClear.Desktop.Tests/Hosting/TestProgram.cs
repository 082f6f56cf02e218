using Newtonsoft.Json;
using PileClear.Game.Foundation.Device;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// Run as a program, this assembly opens a window for its own tests: the echo scene on a data folder; given
/// "facts", a window that prints what it tells the game of its display and graphics; given "screen" and a data folder,
/// one that prints the system tab's screen lines as they change.
/// </summary>
internal static class TestProgram
{
    public const string Facts = "facts";
    public const string ScreenFacts = "screen";

    public static void Main(string[] args)
    {
        if (args is [Facts])
        {
            using var window = new GameWindow();
            Console.WriteLine(JsonConvert.SerializeObject(window.Describe(new SystemFacts())));
        }
        else if (args is [ScreenFacts, var data])
        {
            ScreenFactsEcho.Run(data);
        }
        else
        {
            EchoScene.Run(args[0]);
        }
    }
}
