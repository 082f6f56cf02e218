using PileClear.Engine.Graphics;
using PileClear.Engine.UI;

namespace PileClear.Engine.Animation;

/// <summary>How a clip's value meets the value that a node has at rest.</summary>
public enum Keying
{
    Adds,
    Multiplies,
    Replaces,

    /// <summary>Replaces it, and is never blended.</summary>
    Switches,
}

/// <summary>One number of a node that clips can drive.</summary>
public sealed record NodeProperty(Keying Keying, Func<Transform, float> Read, Action<Transform, float> Write)
{
    public static readonly NodeProperty X = new(
        Keying.Adds, node => PlaceOf(node).X, (node, x) => Place(node, PlaceOf(node) with { X = x }));

    public static readonly NodeProperty Y = new(
        Keying.Adds, node => PlaceOf(node).Y, (node, y) => Place(node, PlaceOf(node) with { Y = y }));

    public static readonly NodeProperty Angle = new(
        Keying.Adds, node => node.LocalEulerAngles.Z,
        (node, z) => node.LocalEulerAngles = node.LocalEulerAngles with { Z = z });

    public static readonly NodeProperty ScaleX = new(
        Keying.Multiplies, node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x });

    public static readonly NodeProperty ScaleY = new(
        Keying.Multiplies, node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y });

    public static readonly NodeProperty Alpha = new(
        Keying.Replaces, node => node.Owner.Get<IFadeable>().Alpha,
        (node, alpha) => node.Owner.Get<IFadeable>().Alpha = alpha);

    public static readonly NodeProperty Shown = new(
        Keying.Switches, node => node.Owner.ActiveSelf ? 1 : 0, (node, shown) => node.Owner.SetActive(shown > 0));

    /// <summary>The value that changes nothing.</summary>
    internal float Neutral => Keying == Keying.Adds ? 0 : 1;

    internal float Combine(float rest, float value) => Keying switch
    {
        Keying.Adds => rest + value,
        Keying.Multiplies => rest * value,
        _ => value,
    };

    // Measured from the anchors, a rectangle's resting place still holds when its parent changes size.
    private static Vector2 PlaceOf(Transform node) =>
        node is RectTransform rect ? rect.AnchoredPosition : node.LocalPosition.Xy();

    private static void Place(Transform node, Vector2 place)
    {
        if (node is RectTransform rect)
        {
            rect.AnchoredPosition = place;
        }
        else
        {
            node.LocalPosition = new Vector3(place, node.LocalPosition.Z);
        }
    }
}
