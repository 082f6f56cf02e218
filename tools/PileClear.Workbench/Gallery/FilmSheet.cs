using PileClear.Engine.Graphics;
using PileClear.Engine.UI;
using PileClear.Game;
using PileClear.Game.Foundation.Cameras;
using SkiaSharp;

namespace PileClear.Workbench.Gallery;

/// <summary>A sheet of labelled strips, each showing a few moments of something that moves on an empty stage.</summary>
internal sealed class FilmSheet : IDisposable
{
    private const int Gap = 10;
    private const int CaptionHeight = 26;

    private static readonly Color Floor = Color.Hex(0x4a5a9e);

    private readonly Driver _stage = new(new DriverOptions { Scene = GameScene.RegisterResources });
    private readonly List<(string Caption, SKImage[] Frames)> _strips = [];

    public FilmSheet()
    {
        Page = Canvas.CreateScreen("Page").Transform;
        var camera = new SceneObject("Camera").Spawn().Add(new Camera(CameraRole.World) { Background = Floor });
        camera.Transform.EulerAngles = new Vector3(CameraManager.Angle, 0, 0);
        camera.Transform.Position = -camera.Transform.Forward * CameraManager.Position.Length();
    }

    /// <summary>A canvas over the whole screen; the world's origin lies behind its middle.</summary>
    public Transform Page { get; }

    /// <summary>
    /// Films a square in the middle of the screen at some times from now, and then destroys the subject.
    /// </summary>
    public void Film(string caption, SceneObject subject, float side, IEnumerable<float> times)
    {
        var start = Time.Now;
        var square = SKRectI.Round(
            SKRect.Create((Screen.Width - side) / 4, (Screen.Height - side) / 4, side / 2, side / 2));
        _strips.Add((caption, [.. times.Select(Frame)]));
        subject.Destroy();
        _stage.Frames();

        SKImage Frame(float time)
        {
            _stage.Wait(MathF.Max(start + time - Time.Now, 0));
            using var screen = _stage.Renderer.Capture(_stage.Stage).ToImage();
            return screen.Subset(square);
        }
    }

    public void Save(string file, int stripsAcross, int frameSide)
    {
        var cell = new SKSizeI(_strips.Max(strip => strip.Frames.Length) * frameSide + Gap, frameSide + CaptionHeight);
        var rows = (_strips.Count + stripsAcross - 1) / stripsAcross;
        using var surface = SKSurface.Create(
            new SKImageInfo(stripsAcross * cell.Width + Gap, rows * cell.Height + Gap));
        using var font = new SKFont(SKTypeface.Default, size: 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x12, 0x18, 0x38));
        foreach (var (i, (caption, frames)) in _strips.Index())
        {
            var (x, y) = (i % stripsAcross * cell.Width + Gap, i / stripsAcross * cell.Height + CaptionHeight);
            surface.Canvas.DrawText(caption, x, y - Gap / 2, SKTextAlign.Left, font, ink);
            foreach (var (n, frame) in frames.Index())
            {
                var tile = SKRect.Create(x + n * frameSide, y, frameSide - 1, frameSide - 1);
                surface.Canvas.DrawImage(frame, tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        _stage.Quit();
    }

    public void Dispose()
    {
        _strips.ForEach(strip => Array.ForEach(strip.Frames, frame => frame.Dispose()));
        _stage.Dispose();
    }
}
