/*
 * Sets up what a rendering test needs and clears it away afterwards: a stage on a temporary
 * folder, a world and a UI camera, an offscreen renderer and a draw list. Tests derive from it,
 * place cubes with Block or flat pictures with Show, and compare colours with AssertNear. Whatever
 * is logged during a test is gathered, and a single entry fails the test when it is disposed.
 */
using PileClear.Desktop.Rendering;
using PileClear.Engine.Modelling;
using SkiaSharp;

// There is one current stage in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PileClear.Desktop.Tests.Rendering;

/// <summary>A stage with both cameras looking straight down, and a renderer to see it through.</summary>
public abstract class Studio : IDisposable
{
    /// <summary>
    /// Height of the plane that Show draws on: above the world camera at 65 and 10 below the UI
    /// camera at 110.
    /// </summary>
    private const float PageHeight = 100;

    private readonly string _folder = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    private readonly List<LogEntry> _log = [];

    protected Studio()
    {
        // The stage comes before the cameras, because they spawn into the current stage.
        Stage = new Stage(new StageOptions { DataFolder = _folder });
        Log.Written += _log.Add;
        AddCamera(CameraRole.World, 65);
        AddCamera(CameraRole.UI, 110);
    }

    protected Stage Stage { get; }
    // Painted well always, so that what a picture shows never hangs on how fast the machine is.
    protected OffscreenRenderer Renderer { get; } = new(asInPlay: true, arenaBudget: TimeSpan.MaxValue);
    protected DrawList List { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Renderer.Dispose();
        Stage.Dispose();
        Directory.Delete(_folder, recursive: true);
        // Checked last, so that a logged entry fails the test only after the renderer, stage and
        // folder are gone.
        Assert.Empty(_log);
    }

    protected static Sprite Swatch(Color color, float width, float height) =>
        new("Swatch", new Vector2(width, height), canvas => canvas.Clear(SKColor.Parse(color.ToHex())));

    /// <summary>A unit cube of one colour, scaled and placed in the world.</summary>
    protected static MeshRenderer Block(Color color, Vector3 position, Vector3 size)
    {
        List<MeshVertex> vertices = [];
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Faces 0 to 5 become an axis and a side: face 3 gives axis 1 and side +1, the top.
        foreach (var (axis, side) in Enumerable.Range(0, 6).Select(face => (face / 2, face % 2 * 2 - 1)))
        {
            // u takes the sign of the side so that u cross v is the outward normal on both sides
            // of an axis. Without it, the three negative faces would be wound inwards.
            var (normal, u, v) = (axes[axis] * side, axes[(axis + 1) % 3] * side, axes[(axis + 2) % 3]);
            Vector3[] corners = [-u - v, u - v, u + v, u + v, v - u, -u - v];
            vertices.AddRange(corners.Select(corner => new MeshVertex((normal + corner) / 2, normal, color.Packed)));
        }

        // Corners are not shared between faces, as each face needs its own normal, so the indices
        // just count from 0 to 35.
        var block = new MeshRenderer(new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]));
        block.Owner.Spawn();
        (block.Transform.Position, block.Transform.LocalScale) = (position, size);
        return block;
    }

    /// <summary>
    /// Measures the straight distance between the two colours as points in red, green and blue;
    /// alpha is not compared. The default of 0.02 is about five steps of 255.
    /// </summary>
    protected static void AssertNear(Color expected, Color actual, float tolerance = 0.02f) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) <= tolerance,
        $"Expected {expected.ToHex()} but saw {actual.ToHex()}");

    /// <summary>Adds a picture over an area of the screen.</summary>
    protected void Show(Picture? picture, Rect area, Color? tint = null, BlendMode blend = BlendMode.Normal)
    {
        // Moves the screen's centre to the origin, shrinks 80 units to 1, lays the page flat and
        // lifts it. Screen up becomes world +Z: a point 80 units above the centre ends at (0, 100,
        // 1). The order matters, since centring has to happen in screen units.
        var toWorld = Matrix4x4.CreateTranslation(new Vector3(-Screen.Size / 2, 0)) * Matrix4x4.CreateScale(1 / 80f)
            * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, PageHeight, 0);
        // The scale handed over is the shown width over the picture's own: 200 units shown 800
        // wide give 4. Without a picture the width is divided by 1.
        List.AddTriangles(
            [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)],
            picture, toWorld, tint ?? Color.White, area.Width / (picture?.Size.X ?? 1), blend);

        Vertex Corner(float u, float v) =>
            new(new Vector3(area.Min + new Vector2(u, v) * area.Size, 0), new Vector2(u, v), Color.White);
    }

    private static void AddCamera(CameraRole role, float height)
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera(role));
        camera.Transform.Position = new Vector3(0, height, 0);
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
    }
}
