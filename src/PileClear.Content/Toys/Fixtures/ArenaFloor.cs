/*
 * Builds the floor mesh once, when the class is first used. Lay places the boards side by side
 * along x, and its local Strip adds vertices and indices to two shared lists, with Corner shading
 * each vertex.
 */
using System.Numerics;
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;

namespace PileClear.Content.Toys.Fixtures;

/// <summary>The slate-blue boards under the heap, at y = 0 in the arena's own space and wider than the view.</summary>
public static class ArenaFloor
{
    private const int Boards = 9;
    private const float BoardWidth = 1.93f;
    private const float Gap = 0.05f;
    private const float HalfLength = 18;
    private const int Lengths = 12;

    private static readonly Color Board = Color.Hex(0x5c6cb8);
    private static readonly Color Dusk = Color.Hex(0x3d4890);

    /// <summary>
    /// Must stay below Board and Dusk: static initialisers run in textual order, and Lay reads both
    /// colours.
    /// </summary>
    public static Mesh Mesh { get; } = Lay();

    private static Mesh Lay()
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var board = 0; board < Boards; board++)
        {
            // Centres the row on x = 0: board 0 starts at -4.5 * 1.93 = -8.685 and board 8 ends at
            // 8.685.
            var left = (board - Boards / 2f) * BoardWidth;
            Strip(left, left + Gap, Board.Darker(0.17f));
            Strip(left + Gap, left + 2 * Gap, Board.Lighter(0.06f));
            Strip(left + 2 * Gap, left + BoardWidth, Board.Darker(board % 2 * 0.03f));
        }

        return new Mesh([.. vertices], [.. indices]);

        void Strip(float left, float right, Color color)
        {
            for (var step = 0; step <= Lengths; step++)
            {
                var z = float.Lerp(-HalfLength, HalfLength, (float)step / Lengths);
                var next = vertices.Count;
                vertices.AddRange(Corner(left, z, color), Corner(right, z, color));
                if (step > 0)
                {
                    // Joins this pair of vertices to the previous one; at step 1, next is 2,
                    // giving triangles 0, 2, 3 and 0, 3, 1.
                    indices.AddRange(next - 2, next, next + 1, next - 2, next + 1, next - 1);
                }
            }
        }
    }

    /// <summary>The floor darkens away from the heap, which draws the eye to the middle.</summary>
    private static MeshVertex Corner(float x, float z, Color color)
    {
        // Zero at x = 0, z = 1; at z = 18 it reaches 1, which the cap cuts to 0.8.
        var distance = new Vector2(x / 11, (z - 1) / 17).LengthSquared();
        var shaded = Color.Lerp(color, Dusk, MathF.Min(distance, 0.8f));
        return new MeshVertex(new Vector3(x, 0, z), Vector3.UnitY, shaded.Packed);
    }
}
