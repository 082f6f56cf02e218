using PileClear.Desktop.Rendering;
using PileClear.Engine.UI;
using PileClear.Workbench.Driving;
using PileClear.Workbench.Isolation;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>
/// A shipped program in a real window, taken from a fresh install through the first level by mouse clicks alone.
/// Where to click, and what the screen shows there just before, is learnt from the same level played headless; the
/// window is clicked only once it shows that too.
/// </summary>
public sealed class FirstLevelWalk(XServer display)
{
    // Between two renderers and two sizes of one picture, colours differ a little.
    private const float Tolerance = 0.1f;

    // A step whose picture never comes, as one caught mid-animation, is clicked after this all the same.
    private static readonly TimeSpan LookPatience = TimeSpan.FromSeconds(15);

    private const int RetakenClicks = 5;
    private const float TermsSettle = 1.5f;
    private const string Accept = "Accept";

    private static readonly Lazy<(Sample[] Clicks, Sample Home)> Rehearsal = new(Rehearse);

    private bool _stopsAtEnd;

    /// <summary>A player in the United States, who is asked to accept the terms before the first level.</summary>
    public static readonly (string, string) American = ("LANG", "en_US.UTF-8");

    /// <summary>Accepts the terms, plays the first level and stops at the home page that offers the second.</summary>
    /// <param name="terms">Given the window as the terms are offered, before they are accepted.</param>
    public async Task PlayLevelOne(Child game, Func<Snapshot, Task>? terms = null)
    {
        var (clicks, home) = Rehearsal.Value;
        Assert.InRange(clicks.Length, 10, 30);
        await display.FillWithWindow();
        for (var step = 0; step < clicks.Length; step++)
        {
            if (_stopsAtEnd && game.HasEnded)
            {
                return;
            }

            await Shows(game, clicks[step]);
            if (step == 0 && terms != null)
            {
                await terms(await display.Look());

                // The accept button's word weighs in its colour, so a window that draws no letters never matches.
                var shown = Sample.Of(await display.Look(), clicks[0].Point);
                Assert.True(clicks[0].IsNear(shown.Rgb), $"The terms show {shown}, headless {clicks[0]}.");
            }

            await ClickUntilTaken(clicks[step], step + 1 < clicks.Length ? clicks[step + 1] : home);
        }

        // What follows a win may differ with the pace of a real clock; the record tells whether it was won.
        await Shows(game, home);
    }

    /// <summary>Plays the first level as far as the program goes, and returns once it has ended.</summary>
    public async Task PlayLevelOneUntilEnded(Child game)
    {
        _stopsAtEnd = true;
        await PlayLevelOne(game);
        await game.End();
    }

    /// <summary>Waits for a program started again to show the home page.</summary>
    public async Task ComesBack(Child game)
    {
        await display.FillWithWindow();
        await Shows(game, Rehearsal.Value.Home);
    }

    /// <summary>The first level finished in a data folder's record, and the home page offering the second.</summary>
    public static async Task AssertLevelOneFinished(string data)
    {
        using var device = new VirtualDevice(new DriverOptions { DataFolder = data });
        var (finished, texts) = device.Launch(static game =>
            (game.Started().Wait(2).ShowRecord("GameLife.LastFinishedLevel"), game.Texts()));
        Assert.Equal("1", finished);
        Assert.Contains("Level 2", texts);
        var log = Path.Combine(data, "game.log");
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
            // The terms are taken in once they have come to rest, so that their picture is one a window shows too.
            game.Until(() => game.CanClick(Accept), what: "the terms to be offered").Wait(TermsSettle).Click(Accept);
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
            await display.Click(click.Point);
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
            (_stopsAtEnd && game.HasEnded) || await Matches(sample) || DateTime.UtcNow - since > LookPatience);
    }

    private async Task<bool> Matches(Sample sample) => sample.IsNear(Sample.Of(await display.Look(), sample.Point).Rgb);

    /// <summary>A point of the game's screen and the colour shown there.</summary>
    private sealed record Sample(Vector2 Point, Vector3 Rgb)
    {
        // Around the point, so that a letter's stroke or an edge weighs little at either size.
        private static readonly Vector2[] Patch =
            [.. from x in new[] { -8, -4, 0, 4, 8 } from y in new[] { -8, -4, 0, 4, 8 } select new Vector2(x, y)];

        public static Sample Of(Snapshot shot, Vector2 point)
        {
            var sum = Patch.Select(offset => shot.At(point.X + offset.X, point.Y + offset.Y))
                .Aggregate(Vector3.Zero, (total, colour) => total + new Vector3(colour.R, colour.G, colour.B));
            return new Sample(point, sum / Patch.Length);
        }

        public bool IsNear(Vector3 rgb) =>
            Vector3.Abs(rgb - Rgb) is var gap && MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= Tolerance;
    }
}
