using Newtonsoft.Json;
using PileClear.Desktop.Platform;
using PileClear.Game.Foundation.Device;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// Run as a program, this assembly opens a window for its own tests: the echo scene on a data folder; given "facts",
/// a window that prints what it tells the game of its display and graphics; given "screen" and a data folder, one that
/// prints the system tab's screen lines as they change; given "game" and a data folder, the game as it ships, which at
/// the end prints how each call into SDL's video was made; given "failing" and a data folder, the game with a renderer
/// that fails in the middle of the first level.
/// </summary>
internal static class TestProgram
{
    public const string Facts = "facts";
    public const string ScreenFacts = "screen";
    public const string Game = "game";
    public const string Failing = "failing";
    public const string Failure = "The renderer has lost its context";

    // More than the splash's heap, and fewer than the first level's toys with its basin, walls and floor.
    private const int ArenaMeshesOfALevel = 8;

    public static int Main(string[] args)
    {
        switch (args)
        {
            case [Facts]:
                using (var window = new GameWindow())
                {
                    Console.WriteLine(JsonConvert.SerializeObject(window.Describe(new SystemFacts())));
                }

                return 0;
            case [ScreenFacts, var data]:
                ScreenFactsEcho.Run(data);
                return 0;
            case [Game, var data]:
                var code = Program.Run(["--data", data], static () => new GameWindow());
                foreach (var (call, onMain, elsewhere) in VideoCalls.Tally)
                {
                    Console.WriteLine($"{call} {onMain} {elsewhere}");
                }

                return code;
            case [Failing, var data]:
                var most = 0;
                return Program.Run(["--data", data], () => new GameWindow
                {
                    // Once the first pair has left the arena, whatever the pace of the machine.
                    BeforeDrawing = frame =>
                    {
                        var meshes = frame.Arena.Length;
                        most = Math.Max(most, meshes);
                        if (meshes >= ArenaMeshesOfALevel && meshes < most)
                        {
                            throw new InvalidOperationException(Failure);
                        }
                    },
                });
            default:
                EchoScene.Run(args[0]);
                return 0;
        }
    }
}
