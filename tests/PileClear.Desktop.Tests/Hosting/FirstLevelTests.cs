using PileClear.Engine.UI;
using PileClear.Workbench.Driving;
using PileClear.Workbench.Isolation;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// The shipped program in a real window, from a fresh install through the first level by mouse clicks alone. Where to
/// click, and what the screen shows there just before, is learnt from the same level played headless; the window is
/// clicked only once it shows that too.
/// </summary>
public sealed class FirstLevelTests : IDisposable
{
    // Between two renderers and two sizes of one picture, colours differ a little.
    private const float Tolerance = 0.1f;

    // A step whose picture never comes, as one caught mid-animation, is clicked after this all the same.
    private static readonly TimeSpan LookPatience = TimeSpan.FromSeconds(15);

    private const int RetakenClicks = 5;
    private const string Accept = "Accept";

    // A player in the United States, who is asked to accept the terms before the first level.
    private static readonly (string, string) American = ("LANG", "en_US.UTF-8");

    private readonly string _data = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly XServer _display = new();

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [LinuxFact]
    public async Task A_fresh_install_plays_level_one_by_mouse_closes_and_comes_back_at_level_two()
    {
        var (clicks, home) = Rehearse();
        Assert.InRange(clicks.Length, 10, 30);

        using (var game = new Child(Child.Dotnet("Desktop", "--data", _data), _display.Display, American))
        {
            await _display.FillWithWindow();
            for (var step = 0; step < clicks.Length; step++)
            {
                await Shows(game, clicks[step]);
                await ClickUntilTaken(clicks[step], step + 1 < clicks.Length ? clicks[step + 1] : home);
            }

            // What follows a win may differ with the pace of a real clock; the record below tells whether it was won.
            await Shows(game, home);
            await game.Signal("TERM");
            Assert.Equal((0, ""), await game.End());
        }

        using (var again = new Child(Child.Dotnet("Desktop", "--data", _data), _display.Display, American))
        {
            await _display.FillWithWindow();
            await Shows(again, home);
            await again.Signal("TERM");
            Assert.Equal((0, ""), await again.End());
        }

        using var device = new VirtualDevice(new DriverOptions { DataFolder = _data });
        var (finished, texts) = device.Launch(static game =>
            (game.Started().Wait(2).ShowRecord("GameLife.LastFinishedLevel"), game.Texts()));
        Assert.Equal("1", finished);
        Assert.Contains("Level 2", texts);
        var log = Path.Combine(_data, "game.log");
        Assert.DoesNotContain("Exception", File.Exists(log) ? await File.ReadAllTextAsync(log) : "");
    }

    /// <summary>
    /// Plays the first level headless as the driver would: each press with the colour under it a moment before, and
    /// the home tab's level button at the end.
    /// </summary>
    private static (Sample[] Clicks, Sample Home) Rehearse()
    {
        using var device = new VirtualDevice(new DriverOptions { Country = "US" });
        return device.Launch(static game =>
        {
            var clicks = new List<Sample>();
            game.Pressing += point => clicks.Add(Sample.Of(game.Renderer.Capture(game.Stage), point));
            game.Until(() => game.CanClick(Accept), what: "the terms to be offered").Click(Accept);
            game.Home().Play().Solve().Home();
            var button = Sight.AimAt(Sight.Find(Driver.LevelButtons[0])) ?? throw game.Failure("no level button");

            // The driver taps a page again and again while it animates; a retaken click stands for those.
            var steps = clicks.Where((click, i) => i == 0 || Vector2.Distance(click.Point, clicks[i - 1].Point) > 2);
            return (steps.ToArray(), Sample.Of(game.Renderer.Capture(game.Stage), button));
        });
    }

    // A click that comes while the page still slides in is lost, as it would be for a player, who clicks again. The
    // click took once the picture there has changed, or the next step's picture has come.
    private async Task ClickUntilTaken(Sample click, Sample next)
    {
        for (var tries = 0; tries < RetakenClicks; tries++)
        {
            await _display.Click(click.Point);
            for (var look = 0; look < 30; look++)
            {
                await Task.Delay(100);
                if (!await Matches(click) || await Matches(next))
                {
                    return;
                }
            }
        }
    }

    private async Task Shows(Child game, Sample sample)
    {
        var since = DateTime.UtcNow;
        await game.Until($"{sample.Point} is near {sample.Rgb}", async () =>
            await Matches(sample) || DateTime.UtcNow - since > LookPatience);
    }

    private async Task<bool> Matches(Sample sample) => sample.IsNear(Sample.Of(await _display.Look(), sample.Point).Rgb);

    /// <summary>A point of the game's screen and the colour shown there.</summary>
    private sealed record Sample(Vector2 Point, Vector3 Rgb)
    {
        // Around the point, so that a letter's stroke or an edge weighs little at either size.
        private static readonly Vector2[] Patch =
            [.. from x in new[] { -8, -4, 0, 4, 8 } from y in new[] { -8, -4, 0, 4, 8 } select new Vector2(x, y)];

        public static Sample Of(PileClear.Desktop.Rendering.Snapshot shot, Vector2 point)
        {
            var sum = Patch.Select(offset => shot.At(point.X + offset.X, point.Y + offset.Y))
                .Aggregate(Vector3.Zero, (total, colour) => total + new Vector3(colour.R, colour.G, colour.B));
            return new Sample(point, sum / Patch.Length);
        }

        public bool IsNear(Vector3 rgb) =>
            Vector3.Abs(rgb - Rgb) is var gap && MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= Tolerance;
    }
}
