/*
 * Draws a whole picture from a sprite that holds only part of it, by rewriting the mesh of the
 * image on the same object. ModifyMesh reads the vertices as triangles, three at a time. Simple
 * and sliced images are first confined to their part of the rectangle and then completed with
 * flipped or turned copies, while tiled ones keep their shape and have the texture flipped on odd
 * tiles. Measure and SetNativeSize double the size along a mirrored axis, so a new mode
 * invalidates layout as well as mesh.
 */
using System.Runtime.InteropServices;

namespace PileClear.Game.UI.Views;

/// <summary>
/// Which part of a symmetric picture a sprite holds. The inverse modes turn the half instead of mirroring it.
/// </summary>
public enum MirrorModeType
{
    Horizontal,
    Vertical,
    Quarter,
    HorizontalInverse,
    VerticalInverse,
}

/// <summary>Completes the image beside it from its left half, its upper half or its upper-left quarter.</summary>
public sealed class ImageMirror : Widget, IMeshModifier, ILayoutElement
{
    /// <summary>
    /// Compared with a squared distance, so points less than 0.00001 apart count as one.
    /// </summary>
    private const float SamePoint = 1e-10f;

    public MirrorModeType MirrorMode
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (IsRunning)
                {
                    Invalidate();
                }
            }
        }
    }

    private Image? Image => Owner.TryGet<Image>();
    private bool MirrorsX => MirrorMode is MirrorModeType.Horizontal or MirrorModeType.Quarter;
    private bool MirrorsY => MirrorMode is MirrorModeType.Vertical or MirrorModeType.Quarter;
    private Vector2 Growth => new(MirrorsX ? 2 : 1, MirrorsY ? 2 : 1);

    public static float GetCenter(float a, float b, float c) =>
        (MathF.Max(a, MathF.Max(b, c)) + MathF.Min(a, MathF.Min(b, c))) / 2;

    public static Vector2 GetOverturnUV(Vector2 uv, float start, float end, bool horizontal) =>
        horizontal ? uv with { X = start + end - uv.X } : uv with { Y = start + end - uv.Y };

    /// <summary>
    /// The border of an image's sprite, shrunk in each direction in which it would not fit a rectangle.
    /// </summary>
    public static Insets GetAdjustedBorders(Image image, Rect rect)
    {
        var border = image.Sprite?.Border ?? default;
        // A border of 60 in a width of 40 is scaled by 40/60 at most. Without a border the
        // division gives infinity, or NaN at zero width, which MinNumber passes over in favour of
        // BorderScale.
        var x = float.MinNumber(image.BorderScale, rect.Width / border.Horizontal);
        var y = float.MinNumber(image.BorderScale, rect.Height / border.Vertical);
        return new Insets(border.Left * x, border.Top * y, border.Right * x, border.Bottom * y);
    }

    public LayoutSize Measure(Axis axis) =>
        new(0, MathF.Max(Image?.Measure(axis).Preferred ?? 0, 0) * Growth.Along(axis), -1);

    public void SetNativeSize()
    {
        if (Image?.Sprite is { } sprite)
        {
            // With both anchors on one point, SizeDelta is the size itself and no longer an
            // addition to the parent's.
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = MirrorsX || MirrorsY ? sprite.Size * Growth : Rect.SizeDelta;
        }
    }

    public void ModifyMesh(List<Vertex> corners)
    {
        switch (Image)
        {
            case { Type: ImageType.Simple or ImageType.Sliced } image:
                Confine(corners, cut: image.Type == ImageType.Sliced);
                Complete(corners);
                break;
            case { Type: ImageType.Tiled, Sprite: { } sprite } image:
                FlipOddTiles(CollectionsMarshal.AsSpan(corners), sprite.Size * image.BorderScale);
                break;
        }
    }

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Invalidate();

    private static void RemoveDegenerate(List<Vertex> corners)
    {
        // Runs from the end, so that a removal does not shift the triangles still to be checked.
        for (var first = corners.Count - 3; first >= 0; first -= 3)
        {
            if (Same(first, first + 1) || Same(first + 1, first + 2) || Same(first + 2, first))
            {
                corners.RemoveRange(first, 3);
            }
        }

        bool Same(int a, int b) => Vector3.DistanceSquared(corners[a].Position, corners[b].Position) < SamePoint;
    }

    private void Invalidate()
    {
        Image?.InvalidateMesh();
        Layout.Invalidate(Rect);
    }

    /// <summary>Squeezes or cuts the picture into the part of the rectangle that the sprite stands for.</summary>
    private void Confine(List<Vertex> corners, bool cut)
    {
        var area = Rect.Area;
        var halvesX = MirrorsX || MirrorMode == MirrorModeType.HorizontalInverse;
        var halvesY = MirrorsY || MirrorMode == MirrorModeType.VerticalInverse;
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
        {
            var at = corner.Position;
            // In a rectangle from 0 to 200, an x of 150 is cut to 100 but squeezed to 75. Cutting
            // keeps the borders of a sliced image at their size; triangles wholly past the middle
            // collapse and are removed below.
            at.X = !halvesX ? at.X : cut ? MathF.Min(at.X, area.Center.X) : (at.X + area.X) / 2;
            at.Y = !halvesY ? at.Y : cut ? MathF.Max(at.Y, area.Center.Y) : (at.Y + area.Top) / 2;
            corner.Position = at;
        }

        if (cut)
        {
            RemoveDegenerate(corners);
        }
    }

    private void Complete(List<Vertex> corners)
    {
        if (MirrorsX)
        {
            AddCopies(corners, new Vector3(-1, 1, 1));
        }

        // Copies what the step above added too, so a quarter ends up as four parts.
        if (MirrorsY)
        {
            AddCopies(corners, new Vector3(1, -1, 1));
        }

        // The inverse modes flip both axes at once, which is a half turn about the centre.
        if (!MirrorsX && !MirrorsY)
        {
            AddCopies(corners, new Vector3(-1, -1, 1));
        }
    }

    private void AddCopies(List<Vertex> corners, Vector3 flip)
    {
        // The count is taken first because the list grows while it is being copied.
        var (count, center) = (corners.Count, new Vector3(Rect.Area.Center, 0));
        corners.Reserve(2 * count);
        for (var i = 0; i < count; i++)
        {
            corners.Add(corners[i] with { Position = center + (corners[i].Position - center) * flip });
        }
    }

    private void FlipOddTiles(Span<Vertex> corners, Vector2 tile)
    {
        for (; corners.Length >= 3; corners = corners[3..])
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The middle of the triangle's bounds tells its tile, since corners lie on the seams.
            // With tiles 100 wide, a middle at 150 gives 1.5, so tile 1 is odd and a U of 0.2
            // becomes 0.8.
            var place = (new Vector2(GetCenter(a.X, b.X, c.X), GetCenter(a.Y, b.Y, c.Y)) - Rect.Area.Min) / tile;
            foreach (ref var corner in corners[..3])
            {
                corner.Uv = MirrorsX && (int)place.X % 2 == 1 ? GetOverturnUV(corner.Uv, 0, 1, true) : corner.Uv;
                corner.Uv = MirrorsY && (int)place.Y % 2 == 1 ? GetOverturnUV(corner.Uv, 0, 1, false) : corner.Uv;
            }
        }
    }
}
