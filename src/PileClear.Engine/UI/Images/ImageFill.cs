/*
 * Trims a list of triangles, three corners each, to the part that a fill amount leaves visible.
 * Cut turns the amount into one straight line or, for the clock methods, into half of the area and
 * a line along the hand. Keep then clips the triangles against one line at a time, within the same
 * list.
 */
using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>Cuts an image's triangles down to the filled share.</summary>
internal static class ImageFill
{
    public static void Cut(List<Vertex> corners, Rect area, FillMethod method, float amount)
    {
        // Clipping at zero would leave flat triangles on the edge, so the list is emptied instead.
        if (amount <= 0)
        {
            corners.Clear();
        }
        else if (method is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            CutSector(corners, area, method == FillMethod.Clockwise ? 1 : -1, amount);
        }
        else
        {
            var growth = method switch
            {
                FillMethod.LeftToRight => Vector2.UnitX,
                FillMethod.RightToLeft => -Vector2.UnitX,
                FillMethod.BottomToTop => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            Keep(corners, 0, area.Center + growth * area.Size * (amount - 0.5f), -growth);
        }
    }

    // Past the half a sector is not convex, so its second half is cut from a copy of the triangles.
    private static void CutSector(List<Vertex> corners, Rect area, int turn, float amount)
    {
        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        var firstHalf = new Vector2(turn, 0);
        // Points to the side the hand has swept. Dividing by the size makes the hand meet a corner
        // at an eighth, even if the area is not square.
        var behindHand = new Vector2(-cos * turn, sin) / area.Size;
        var whole = corners.Count;
        if (amount > 0.5f)
        {
            for (var i = 0; i < whole; i++)
            {
                corners.Add(corners[i]);
            }

            // The copy is cut first, since cutting the front run would move the index where the
            // copy starts.
            Keep(corners, whole, area.Center, -firstHalf);
            Keep(corners, whole, area.Center, behindHand);
            Keep(corners, 0, whole, area.Center, firstHalf);
        }
        else
        {
            Keep(corners, 0, area.Center, firstHalf);
            Keep(corners, 0, area.Center, behindHand);
        }
    }

    private static void Keep(List<Vertex> corners, int from, Vector2 edge, Vector2 side) =>
        Keep(corners, from, corners.Count, edge, side);

    /// <summary>Replaces a run of triangles by what of them lies on one side of a line, at the list's end.</summary>
    private static void Keep(List<Vertex> corners, int from, int to, Vector2 edge, Vector2 side)
    {
        // One line leaves a triangle with at most four corners.
        Span<Vertex> outline = stackalloc Vertex[4];
        for (var first = from; first < to; first += 3)
        {
            var count = 0;
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (corners[first + i], corners[first + (i + 1) % 3]);
                var depthA = Vector2.Dot(a.Position.Xy() - edge, side);
                var depthB = Vector2.Dot(b.Position.Xy() - edge, side);
                if (depthA >= 0)
                {
                    outline[count++] = a;
                }

                if (depthA >= 0 != depthB >= 0)
                {
                    // The depths lie on different sides, so the divisor is not zero; 3 and -1 give
                    // 0.75.
                    var t = depthA / (depthA - depthB);
                    outline[count++] = new Vertex(
                        Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), a.Color);
                }
            }

            for (var i = 2; i < count; i++)
            {
                corners.AddRange([outline[0], outline[i - 1], outline[i]]);
            }
        }

        corners.RemoveRange(from, to - from);
    }
}
