using System.CommandLine;
using PileClear.Game.Foundation.Records;

namespace PileClear.Workbench.Soak;

/// <summary>
/// <c>./dev soak</c>: plays from a fresh install through a number of levels as a player would, and counts what went
/// wrong: logged exceptions, and moments when the game stopped answering. A level lost while the game answers is
/// played again, and counted apart.
/// </summary>
internal sealed class SoakCommand : Command
{
    private const int HeapMark = 10;

    // A level that needs more tries than this is not going to pass.
    private const int GiveUpAfterStuck = 3;

    private readonly Option<int> _levels = new("--levels") { Description = "How many levels to play", Required = true };
    private readonly Option<int> _seed = CommonOptions.Seed();

    public SoakCommand() : base("soak", "Plays from a fresh install through N levels; prints levels, errors, stuck and heap_growth.")
    {
        this.Take(_levels, _seed);
        SetAction(given => Run(given.GetValue(_levels), given.GetValue(_seed)));
    }

    private static int Run(int levels, int seed)
    {
        var tally = new Tally();
        using (var game = new Driver(new DriverOptions { Seed = seed, CompilesAhead = true }) { StopsAtException = false })
        {
            Play(game, levels, tally);
            tally.Errors += game.TakeExceptions().Count;
            if (!game.HasEnded)
            {
                game.Quit();
            }
        }

        Console.WriteLine($"levels {tally.Levels}");
        Console.WriteLine($"errors {tally.Errors}");
        Console.WriteLine($"stuck {tally.Stuck}");
        Console.WriteLine($"heap_growth {tally.HeapGrowth:0.00}");
        Console.WriteLine($"lost_levels {tally.Lost}");
        return tally.Errors == 0 && tally.Stuck == 0 && tally.Levels >= levels ? 0 : 1;
    }

    private static void Play(Driver game, int levels, Tally tally)
    {
        game.Started();
        var stuckInARow = 0;
        while (Finished() < levels && stuckInARow < GiveUpAfterStuck)
        {
            try
            {
                game.Home().Play().Solve();
                game.Home();
                stuckInARow = 0;
            }
            catch (DriverException failure) when (Answers(game))
            {
                // The game still answers, so the level was only lost, most often to the clock; it is played again.
                Console.Error.WriteLine($"lost level {Finished() + 1}: {failure.Message}");
                tally.Lost++;
            }
            catch (DriverException stuck)
            {
                Console.Error.WriteLine($"stuck after level {Finished()}: {stuck.Message}");
                (tally.Stuck, stuckInARow) = (tally.Stuck + 1, stuckInARow + 1);
            }

            tally.Levels = Finished();
            if (tally.Levels == HeapMark && tally.HeapAtMark == 0)
            {
                tally.HeapAtMark = Heap();
            }
        }

        tally.HeapAtEnd = Heap();
    }

    private static int Finished() => StoreRoot.Inst.GameLife.LastFinishedLevel;

    // Whether some page takes the player's input, as a page that offers a way on does.
    private static bool Answers(Driver game) => game.Pages().Any(game.TakesInput);

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private sealed class Tally
    {
        public int Levels { get; set; }
        public int Errors { get; set; }
        public int Stuck { get; set; }
        public int Lost { get; set; }
        public long HeapAtMark { get; set; }
        public long HeapAtEnd { get; set; }

        /// <summary>The heap at the end over the heap after level 10; 1 when the run ended before.</summary>
        public double HeapGrowth => HeapAtMark > 0 ? (double)HeapAtEnd / HeapAtMark : 1;
    }
}
