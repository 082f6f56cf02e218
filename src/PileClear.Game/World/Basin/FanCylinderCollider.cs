/*
 * Builds a closed wedge, or a whole cylinder at 360 degrees, and gives its corners to the mesh
 * collider as a hull. OnCreated builds from the fields, and ReCreate does the same for new
 * measures. CreateMesh limits the measures and writes them back, so GetRadius reports the radius
 * really used.
 */
using PileClear.Engine.Modelling;
using PileClear.Engine.Physics;

namespace PileClear.Game.World.Basin;

/// <summary>An upright slice of a cylinder: a pie wedge of an opening angle, opening symmetrically around +z.</summary>
public sealed class FanCylinderCollider : BaseCustomCollider
{
    public float m_radius = 1;
    public float m_height = 1;
    public int m_fanAngle = 135;
    public int m_numVertices = 32;

    /// <summary>The last shape built.</summary>
    public Mesh? Shape { get; private set; }

    /// <summary>The texture coordinates of <see cref="Shape"/>'s corners, across the disc.</summary>
    public Vector2[] TextureCoordinates { get; private set; } = [];

    public float GetRadius() => m_radius;

    public void ReCreate(float radius, float height, int fanAngle, int numVertices)
    {
        Shape = CreateMesh(radius, height, fanAngle, numVertices);
        var points = Shape.Vertices.ToArray().Select(static vertex => vertex.Position).ToArray();
        meshCollider.Hull = Hull.Of(points);
    }

    /// <summary>
    /// Corners are laid out as bottom centre 0, bottom rim 1 to n, top rim n + 1 to 2n and top
    /// centre 2n + 1. Calling this directly changes the fields and TextureCoordinates, but not
    /// Shape or the collider.
    /// </summary>
    public Mesh CreateMesh(float radius, float height, int fanAngle, int numVertices)
    {
        m_fanAngle = fanAngle = Math.Clamp(fanAngle, 1, 360);
        m_numVertices = numVertices = Math.Max(numVertices, 4);
        m_radius = radius = radius > 0 ? radius : 0.01f;
        m_height = height = height > 0 ? height : 0.01f;
        var n = numVertices;
        var half = height / 2;
        var full = fanAngle == 360;
        // An open wedge has one gap fewer than it has rim corners: 135 degrees with 32 corners
        // steps by 135 / 31, about 4.35, while a full ring steps by 360 / 32 = 11.25.
        var step = Euler.Rotation(0, fanAngle / (float)(full ? n : n - 1), 0);
        var positions = new Vector3[2 * n + 2];
        positions[0] = new Vector3(0, -half, 0);
        positions[2 * n + 1] = new Vector3(0, half, 0);
        positions[1] = new Vector3(radius, -half, 0);
        for (var k = 2; k <= n; k++)
        {
            positions[k] = step.Rotate(positions[k - 1]);
        }

        for (var k = 1; k <= n; k++)
        {
            positions[n + k] = positions[k] with { Y = half };
        }

        var triangles = new List<int>(12 * n);
        for (var k = 1; k < n; k++)
        {
            // Four triangles per segment: one in the bottom, one in the top and two in the curved
            // side.
            triangles.AddRange([k + 1, k, 0, n + k, n + k + 1, 2 * n + 1, k + 1, n + k + 1, k, n + k + 1, n + k, k]);
        }

        // A full ring joins corner n back to corner 1; a wedge gets two flat walls from the axis
        // to its end corners instead.
        triangles.AddRange(full
            ? [1, n, 0, 2 * n, n + 1, 2 * n + 1, 1, n + 1, n, n + 1, 2 * n, n]
            : [1, n + 1, 0, n + 1, 2 * n + 1, 0, 0, 2 * n + 1, n, 2 * n + 1, 2 * n, n]);
        // Has to come before the texture coordinates and vertices, which read the turned
        // positions; the triangles hold only indices.
        Centre(positions, n);
        TextureCoordinates = [.. positions.Select((p, i) => i == 0 || i == 2 * n + 1
            ? new Vector2(0.5f)
            : new Vector2(p.X / (2 * radius) + 0.5f, p.Z / (2 * radius) + 0.5f))];
        var vertices = positions.Select((p, i) => new MeshVertex(p, Normal(p, i, n), Color.White.Packed)).ToArray();
        return new Mesh(vertices, [.. triangles]);
    }

    protected override void OnCreated() => ReCreate(m_radius, m_height, m_fanAngle, m_numVertices);

    private static Vector3 Normal(Vector3 position, int index, int n) =>
        index == 0 ? -Vector3.UnitY : index == 2 * n + 1 ? Vector3.UnitY : position;

    /// <summary>Turns the wedge about the vertical so that its middle direction is +z.</summary>
    private static void Centre(Vector3[] positions, int n)
    {
        // With n = 5 the middle is rim corner 3. With n = 4 it is the sum of the directions to
        // corners 2 and 3, which points halfway between them.
        var m = n / 2;
        var middle = n % 2 == 1
            ? positions[m + 1] - positions[0]
            : positions[m] - positions[0] + (positions[m + 1] - positions[0]);
        var turn = MathF.Atan2(middle.X, middle.Z);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turn);
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = rotation.Rotate(positions[i]);
        }
    }
}
