/*
 * Runs the window programs and the shipped game as child processes on an X server private to each
 * test, acts on them with mouse, keys, window commands and signals, and checks what they print and
 * show. Most waits are for a printed line or a colour on screen, so each step starts only once the
 * one before has taken effect.
 */
using Newtonsoft.Json;
using PileClear.Game.Foundation.Device;
using PileClear.Engine.UI;

namespace PileClear.Desktop.Tests.Hosting;

public sealed class WindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly XServer _display = new();

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [LinuxFact]
    public async Task A_resized_window_takes_every_click_the_wheel_and_the_keyboard_and_pauses_when_put_away()
    {
        using var scene = new Child(Child.Dotnet("Desktop.Tests", _data), _display.Display);
        var window = await _display.FillWithWindow();
        await Shows(EchoScene.Unclicked);
        var shot = await _display.Look();
        // Five units left of the game's screen is black border and five inside it is the page, so
        // the clicks below also prove that window positions are mapped past the border.
        Assert.Equal([Color.Black, EchoScene.Page], [shot.At(-5, 960), shot.At(5, 960)]);

        // Each click is awaited before the next, so a lost one fails in its own round.
        for (var i = 0; i < 10; i++)
        {
            await _display.Click(EchoScene.ButtonAt);
            await scene.Expect("click");
        }

        // Polled, because "click" is printed before a frame in the new colour has reached the
        // screen.
        await Shows(EchoScene.Clicked);
        // X reports an upward wheel step as mouse button 4.
        await _display.Do("click", "4");
        await scene.Expect("wheel 1");

        await _display.Click(EchoScene.FieldAt);
        // Printed once text entry is on and the clipboard is filled; keys sent sooner could be
        // lost.
        await scene.Expect("focus");
        await _display.Do("type", "Toys!");
        // "Toys!" loses its last letter, the caret goes to the start, "Pasted " goes in before
        // "Toys", and Return submits the whole.
        await _display.Do("key", "BackSpace", "Home", "ctrl+v", "Return");
        await scene.Expect("Pasted Toys");

        await _display.Do("windowunmap", window);
        await scene.Expect("pause");
        await _display.Do("windowmap", window);
        await scene.Expect("resume");

        await scene.Signal("TERM");
        await scene.Expect("quit");
        Assert.Equal(0, (await scene.End()).Code);

        Task Shows(Color color) => scene.Until(
            $"the button is {color.ToHex()}",
            async () => (await _display.Look()).At(EchoScene.ButtonAt.X, EchoScene.ButtonAt.Y) == color);
    }

    [LinuxFact]
    public async Task A_window_tells_the_game_of_its_display_and_of_the_graphics_driver_that_draws_it()
    {
        var told = await Child.Run(Child.Dotnet("Desktop.Tests", TestProgram.Facts), _display.Display);
        var facts = JsonConvert.DeserializeObject<SystemFacts>(told)!;

        Assert.Equal((XServer.Width, XServer.ScreenHeight), (facts.Display.Width, facts.Display.Height));
        Assert.True(facts.Display.RefreshRate > 0, told);
        // Compares whole names, so only a name that is exactly "None" fails.
        Assert.DoesNotContain("None", new[] { facts.GraphicsDeviceName, facts.GraphicsDeviceVendor });
        Assert.Matches(@"^OpenGL [34]\.\d", facts.GraphicsDeviceVersion);
        Assert.True(facts.MultiThreadedRendering, "a window draws on a thread apart from the game's steps");

        // A driver that draws on the processor has the machine's memory for its textures.
        var drawsOnProcessor = facts.GraphicsDeviceName.Contains("llvmpipe");
        // Only llvmpipe is really tested here; for another driver both sides are the same value.
        Assert.Equal(drawsOnProcessor ? facts.SystemMemoryMb : facts.GraphicsMemoryMb, facts.GraphicsMemoryMb);
    }

    [LinuxFact]
    public async Task The_system_tab_tells_the_windows_own_size_and_safe_area_and_follows_a_resize()
    {
        using var echo = new Child(Child.Dotnet("Desktop.Tests", TestProgram.ScreenFacts, _data), _display.Display);
        var window = await _display.FillWithWindow();
        var screen = $"Screen: {XServer.Width}x{XServer.ScreenHeight} @";
        await Tells($"Window: {XServer.Width}x{XServer.Height}, DPI: 96 | Safe Area: 0,0,{XServer.Width},{XServer.Height}");

        await _display.Do("windowsize", window, "640", "720");
        await Tells("Window: 640x720, DPI: 96 | Safe Area: 0,0,640,720");

        // Told as lines change, so any line between is a size that the window went through, never a mix of two.
        async Task Tells(string expected)
        {
            // Skips sizes passed through on the way to the expected one. The end of the output
            // reads as an empty line, which fails the prefix check instead of looping on.
            for (var line = ""; !line.EndsWith(expected); )
            {
                line = await echo.Output.ReadLineAsync().WaitAsync(Child.Patience) ?? "";
                Assert.StartsWith(screen, line);
                // The back-references demand that the safe area repeat the window's size: 640x720
                // must come with 0,0,640,720, and a leftover older size fails.
                Assert.Matches(@"Window: (\d+)x(\d+), DPI: 96 \| Safe Area: 0,0,\1,\2$", line);
            }
        }
    }

    [LinuxFact]
    public async Task The_game_shows_its_picture_and_ends_cleanly_when_interrupted()
    {
        using var game = new Child(Child.Dotnet("Desktop", "--data", _data), _display.Display);
        await _display.FillWithWindow();
        // A blank window or a plain fill has few colours, so more than 1000 means that artwork is
        // being drawn.
        await game.Until("there is a picture", async () => (await _display.Look()).Pixels.Distinct().Count() > 1000);

        await game.Signal("TERM");

        Assert.Equal((0, ""), await game.End());
        var log = Path.Combine(_data, "game.log");
        Assert.DoesNotContain("Exception", File.Exists(log) ? await File.ReadAllTextAsync(log) : "");
    }
}
