using PileClear.Desktop.Launch;

namespace PileClear.Workbench.Isolation;

/// <summary>
/// A device on which the game can be launched again and again: one data folder and one clock. Any number of them may
/// run at once. A launch ends as closing the window does, unless its scenario has killed it, and throws if the game
/// has logged an exception.
/// </summary>
public class VirtualDevice(DriverOptions options) : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>For the next launch. The record to merge is used up by that launch, and may then be set anew.</summary>
    public DriverOptions Options { get; set; } = options;

    public string Folder => Options.DataFolder ?? _folder.Path;

    /// <summary>The local clock, which goes on from where the last launch left it.</summary>
    public DateTime Now
    {
        get => Options.Now;
        set => Options = Options with { Now = value };
    }

    /// <summary>Launches the game and plays a scenario, which may assert as it goes.</summary>
    public void Launch(Action<Driver> scenario) => Launch(game =>
    {
        scenario(game);
        return 0;
    });

    /// <summary>Launches the game, plays a scenario, and hands back a copy of the plain data that it returns.</summary>
    public T Launch<T>(Func<Driver, T> scenario)
    {
        var launch = Options with { DataFolder = Folder };
        (var result, Now) = Play(launch, scenario);
        Options = Options with { Record = null, FinishedLevels = null };
        return result;
    }

    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private static (T Result, DateTime EndedAt) Play<T>(DriverOptions launch, Func<Driver, T> scenario) =>
        Sandbox.Run(() =>
        {
            using var game = new Driver(launch);
            var result = scenario(game);
            game.Quit();

            // A chain of steps ends in the driver itself, which is no result.
            return (result is Driver ? default! : result, game.Now);
        });
}
