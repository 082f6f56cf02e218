using PileClear.Engine.Modelling;

namespace PileClear.Engine.Physics;

/// <summary>Rays against the triangles of a mesh.</summary>
internal static class MeshRays
{
    /// <summary>How far along a world ray the first triangle lies.</summary>
    public static float? Distance(Ray ray, Mesh mesh, in Matrix4x4 toWorld)
    {
        if (ray.Enter(mesh.Bounds.Transformed(toWorld)) is null || !Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return null;
        }

        // The direction keeps the mesh's scale, so that distances along it stay those of the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var side = vertices[indices[i + 1]].Position - corner;
            var otherSide = vertices[indices[i + 2]].Position - corner;
            nearest = MathF.Min(nearest, ToTriangle(origin - corner, direction, side, otherSide));
        }

        return float.IsFinite(nearest) ? nearest : null;
    }

    /// <summary>The distance to a triangle with one corner at the origin; infinite for a miss.</summary>
    private static float ToTriangle(Vector3 origin, Vector3 direction, Vector3 side, Vector3 otherSide)
    {
        var (p, q) = (Vector3.Cross(direction, otherSide), Vector3.Cross(origin, side));
        var scale = 1 / Vector3.Dot(side, p);
        var (u, v) = (Vector3.Dot(origin, p) * scale, Vector3.Dot(direction, q) * scale);
        var distance = Vector3.Dot(otherSide, q) * scale;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : float.PositiveInfinity;
    }
}
