using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using PileClear.Desktop.Rendering;

namespace PileClear.Desktop.Tests.Hosting;

/// <summary>A virtual display of the test's own, with a mouse and a keyboard to work and pixels to read.</summary>
public sealed class XServer : IDisposable
{
    public const int Width = 1000;
    public const int Height = 800;

    // Below the window, room that Windows keeps for a task bar: there it will not size a window to the whole screen.
    public const int ScreenHeight = Height + 50;

    private readonly string _folder = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly Child _server;

    public XServer()
    {
        _server = new Child(
            ["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{ScreenHeight}x24", "-fbdir", _folder]);
        Display = ("DISPLAY", ":" + _server.Output.ReadLine());
    }

    public (string Name, string Value) Display { get; }

    /// <summary>Waits for the window, spreads it over the display's top so that it has bars, gives its id.</summary>
    public async Task<string> FillWithWindow()
    {
        var window = await Search("^Pile Clear$");
        await Do("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");
        await Do("windowfocus", window);
        return window;
    }

    /// <summary>Presses and releases at once, far quicker than a frame, at a point of the game's screen.</summary>
    public Task Click(Vector2 point)
    {
        var box = Letterbox.Within(Width, Height);
        var (x, y) = (box.X + (int)(point.X * box.Scale), Height - 1 - box.Y - (int)(point.Y * box.Scale));
        return Do("mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");
    }

    public Task<string> Do(params string[] actions) => Child.Run(["xdotool", .. actions], Display);

    // The search looks at every window in turn, and a program that is starting makes and ends windows of its own
    // meanwhile: one gone before it is looked at fails the whole search, which is then begun again.
    private async Task<string> Search(string name)
    {
        for (var watch = Stopwatch.StartNew(); ; await Task.Delay(100))
        {
            var (code, window, errors) = await Child.Try(
                ["xdotool", "search", "--sync", "--onlyvisible", "--name", name], Child.Patience, Display);
            if (code == 0)
            {
                return window;
            }

            Assert.True(
                errors.Contains("BadWindow") && watch.Elapsed < Child.Patience, $"xdotool search failed: {errors}");
        }
    }

    /// <summary>
    /// The window's part of the screen. The server keeps its screen in a file, which ends with the pixels, row by row
    /// from the top, blue byte first.
    /// </summary>
    public async Task<Snapshot> Look()
    {
        var dump = await File.ReadAllBytesAsync(Path.Combine(_folder, "Xvfb_screen0"));
        var screen = dump.AsSpan()[^(Width * ScreenHeight * sizeof(uint))..];
        var pixels = MemoryMarshal.Cast<byte, uint>(screen[..(Width * Height * sizeof(uint))]).ToArray();
        return new Snapshot(
            Width, Height, Array.ConvertAll(pixels, pixel => BinaryPrimitives.ReverseEndianness(pixel << 8 | 0xff)));
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
