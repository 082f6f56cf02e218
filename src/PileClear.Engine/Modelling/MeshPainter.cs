/*
 * Rasterises a mesh in software: Paint has Project turn, scale and mirror the vertices into pixel
 * space, then hands three corners at a time to Fill, which keeps the nearest surface at each pixel
 * and has Light shade it. The colour and depth arrays are shared by all the Fill calls, so
 * triangles need no sorting. The picture is drawn oversized and shrunk at the end, which smooths
 * its edges.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PileClear.Engine.Input;
using SkiaSharp;

namespace PileClear.Engine.Modelling;

/// <summary>Paints a lit picture of a mesh without a graphics card, for sprites.</summary>
public static class MeshPainter
{
    /// <summary>
    /// At 2, the centre of a final pixel lies where four large ones meet, so the linear filter
    /// averages all four; at a higher factor it would pass over some.
    /// </summary>
    private const int Oversampling = 2;

    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, 0.62f));
    private static readonly Vector3 Halfway = Vector3.Normalize(KeyLight + Vector3.UnitZ);
    private static readonly Vector3 Key = new(0.56f, 0.53f, 0.47f);
    private static readonly Vector3 Sky = new(0.62f, 0.64f, 0.7f);
    private static readonly Vector3 Ground = new(0.36f, 0.32f, 0.38f);

    /// <summary>The turned mesh seen from +z, as large as fits a square of so many pixels.</summary>
    public static SKImage Paint(Mesh mesh, Quaternion turn, int pixels)
    {
        var size = pixels * Oversampling;
        var corners = Project(mesh, turn, size);
        var colors = new uint[size * size];
        var depths = new float[size * size];
        Array.Fill(depths, float.MinValue);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            Fill(a, b, c, size, colors, depths);
        }

        using var large = SKImage.FromPixelCopy(Info(size), MemoryMarshal.AsBytes(colors.AsSpan()));
        using var small = new SKBitmap(Info(pixels));
        using var target = small.PeekPixels();
        large.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(small);
    }

    private static SKImageInfo Info(int size) => new(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The vertices in pixels, with normals as the viewer sees them: x right, y up, z towards them.</summary>
    private static Corner[] Project(Mesh mesh, Quaternion turn, int size)
    {
        var vertices = mesh.Vertices.ToArray();
        var turned = Array.ConvertAll(vertices, vertex => turn.Rotate(vertex.Position));
        // The box grows from the first vertex, so the mesh must have at least one.
        var bounds = turned.Aggregate(new Bounds(turned[0], turned[0]), (box, point) => box.Including(point));
        // Leaves a margin of one final pixel on each side: for 64 pixels, the longer side spans
        // 124 of 128. X is negated to undo the mesh's mirroring, y because rows run downwards;
        // together the two flips keep the winding that Fill tests.
        var scale = (size - 2 * Oversampling) / MathF.Max(bounds.Size.X, bounds.Size.Y) * new Vector3(-1, -1, 1);
        return
        [
            .. vertices.Select((vertex, i) => new Corner(
                (turned[i] - bounds.Center) * scale + new Vector3(size / 2f),
                turn.Rotate(vertex.Normal) * new Vector3(-1, 1, 1),
                Unpack(vertex.Rgba))),
        ];
    }

    [MethodImpl(Geometry.HotAtOnce)]
    private static void Fill(in Corner a, in Corner b, in Corner c, int size, uint[] colors, float[] depths)
    {
        Vector2 pa = a.Position.Xy(), pb = b.Position.Xy(), pc = c.Position.Xy();
        var area = Geometry.Cross(pb - pa, pc - pa);
        // Drops triangles that face away, and edge-on ones, whose zero area would be a divisor
        // below.
        if (area <= 0)
        {
            return;
        }

        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is 1 at its own corner and 0 along the opposite edge, so a negative
                // one means that the pixel's centre lies outside. Zero counts as inside, which
                // leaves no gaps between neighbours.
                float wa = Geometry.Cross(pb - at, pc - at) / area, wb = Geometry.Cross(pc - at, pa - at) / area;
                var wc = Geometry.Cross(pa - at, pb - at) / area;
                var depth = a.Position.Z * wa + b.Position.Z * wb + c.Position.Z * wc;
                if (wa >= 0 && wb >= 0 && wc >= 0 && depth > depths[y * size + x])
                {
                    depths[y * size + x] = depth;
                    colors[y * size + x] = Light(
                        Rgb(a.Color) * wa + Rgb(b.Color) * wb + Rgb(c.Color) * wc,
                        (a.Normal * wa + b.Normal * wb + c.Normal * wc).Normalized());
                }
            }
        }
    }

    private static Color Unpack(uint rgba) =>
        new((byte)rgba / 255f, (byte)(rgba >> 8) / 255f, (byte)(rgba >> 16) / 255f);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static uint Light(Vector3 paint, Vector3 normal)
    {
        var light = Vector3.Lerp(Ground, Sky, normal.Y / 2 + 0.5f) + Key * MathF.Max(Vector3.Dot(normal, KeyLight), 0);
        // Without the floor at 0, the even power would also give a highlight to normals that point
        // the opposite way.
        var gloss = 0.45f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 60);
        var lit = paint * Vector3.SquareRoot(light) + new Vector3(gloss);
        return new Color(lit.X, lit.Y, lit.Z).Packed;
    }
}
