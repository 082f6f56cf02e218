/*
 * Opens a real window and prints the system tab's screen and safe area lines whenever their text
 * changes. Run publishes the window's facts before it starts the loop, and the Echo routine
 * rebuilds the page each frame to compare it with what was last told.
 */
using System.Collections;
using System.Text;
using PileClear.Desktop.Launch;
using PileClear.Engine.Text;
using PileClear.Engine.UI;
using PileClear.Game.DevTools.DebugConsole.SysInfo;
using PileClear.Game.Foundation.Device;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>In the real window, prints the system tab's lines about the screen each time they would read otherwise.</summary>
public sealed class ScreenFactsEcho : Widget
{
    public static void Run(string dataFolder)
    {
        using var window = new GameWindow();
        using var stage = new Stage(new StageOptions { DataFolder = dataFolder });
        SystemFacts.Current = window.Describe(new SystemFacts());
        new ScreenFactsEcho().Owner.Spawn(Canvas.CreateScreen("Screen").Transform);
        window.Run(stage);
    }

    protected override void OnCreated() => StartRoutine(Echo());

    private static IEnumerator Echo()
    {
        var told = "";
        while (true)
        {
            var page = Markup.Strip(DebugConsoleSysInfoPage.BuildSystemText(SystemFacts.Current, new StringBuilder()));
            // Joined into one printed line, so a reader gets the window's size and its safe area
            // from the same frame.
            var lines = string.Join(
                " | ", page.Split('\n').Where(line => line.StartsWith("Screen:") || line.StartsWith("Safe Area:")));
            if (lines != told)
            {
                Console.WriteLine(told = lines);
            }

            // Hands control back to the window until the next frame; the loop has no other pause.
            yield return null;
        }
    }
}
