/*
 * Changes one axis of a transform's position, or the sign of its vertical scale, and keeps the
 * other axes. Both position setters pass an axis index to one shared method.
 */
namespace PileClear.Game.Foundation.Utilities;

/// <summary>Changes to one coordinate of a transform.</summary>
public static class TransformExtension
{
    public static void SetPositionX(this Transform target, float value, bool local = false, bool add = false) =>
        SetCoordinate(target, 0, value, local, add);

    public static void SetPositionY(this Transform target, float value, bool local = false, bool add = false) =>
        SetCoordinate(target, 1, value, local, add);

    /// <summary>Mirrors it vertically.</summary>
    public static void InverseScaleY(this Transform target) => target.LocalScale *= new Vector3(1, -1, 1);

    private static void SetCoordinate(Transform target, int axis, float value, bool local, bool add)
    {
        // Must be read from the same space that is written below, or a child of a moved parent
        // would jump.
        var position = local ? target.LocalPosition : target.Position;
        // With add, 3 on a coordinate of 5 gives 8; without it, 3.
        position[axis] = add ? position[axis] + value : value;
        if (local)
        {
            target.LocalPosition = position;
        }
        else
        {
            target.Position = position;
        }
    }
}
