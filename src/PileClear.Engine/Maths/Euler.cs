namespace PileClear.Engine.Maths;

/// <summary>Rotations as three angles in degrees, applied around z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Rotation(Vector3 degrees) => Rotation(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, y and z turn about the same line, so y takes the whole turn.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that turns +z to <paramref name="forward"/>, with +y as near as it can to up.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
}
