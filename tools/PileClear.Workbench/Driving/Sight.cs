using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Workbench.Driving;

/// <summary>What of the UI a player can see, and where they would point to reach it.</summary>
public static class Sight
{
    private const float Faintest = 0.01f;

    // The middle first, then around it, for a node that is partly covered.
    private static readonly Vector2[] Aims =
        [.. from y in new[] { 0.5f, 0.15f, 0.85f } from x in new[] { 0.5f, 0.15f, 0.85f } select new Vector2(x, y)];

    private static SceneObject Root => Stage.Current.Root.Owner;

    /// <summary>Every visible component of a type, in the order of the scene.</summary>
    public static List<T> Visible<T>() where T : Component =>
        Root.AllBelow<T>().FindAll(component => component.IsRunning && IsVisible(component.Owner));

    public static IEnumerable<Label> Labels() =>
        Visible<Label>().Where(label => label.Text != "" && label.Alpha > Faintest);

    /// <summary>The visible nodes with a name or a text; "Above/What" narrows them to those below a name.</summary>
    public static List<SceneObject> Find(string what)
    {
        List<SceneObject> found =
        [
            .. Below(Root).Where(node => node.Name == what && IsVisible(node)),
            .. Labels().Where(label => label.PlainText == what).Select(label => label.Owner),
        ];
        return found.Count == 0 && what.Split('/', 2) is [var above, var rest]
            ? Find(rest).FindAll(node => HasAncestor(node.Transform, above))
            : found;
    }

    public static bool IsVisible(SceneObject node) =>
        Canvas.Shows(node.Transform) && CanvasGroup.AlphaAt(node.Transform) > Faintest && !VisibleArea(node).IsEmpty;

    /// <summary>A point at which a click reaches one of some nodes, a control rather than a mere namesake.</summary>
    public static Vector2? AimAt(IEnumerable<SceneObject> nodes) => nodes
        .OrderBy(node => Handlers.Nearest<IPointerClickHandler>(node) is null)
        .SelectMany(node => PointsOn(node).Where(point => EventSystem.Current.Reaches(node, point)))
        .Cast<Vector2?>()
        .FirstOrDefault();

    internal static string WhyOutOfReach(List<SceneObject> nodes) =>
        nodes.Find(IsVisible) is not { } node ? "missing"
        : !EventSystem.Current.Enabled ? "there, but input is switched off"
        : EventSystem.Current.HitTest(VisibleArea(node).Center) is { } hit && !hit.Transform.IsWithin(node.Transform)
            ? $"covered by {PathOf(hit.Transform)}"
        : "there, but takes no clicks";

    private static IEnumerable<Vector2> PointsOn(SceneObject node) =>
        VisibleArea(node) is { IsEmpty: false } area ? Aims.Select(aim => area.Min + area.Size * aim) : [];

    private static Rect VisibleArea(SceneObject node)
    {
        var area = node.Transform is RectTransform rect ? rect.ScreenArea().Intersect(Screen.Area) : default;
        for (var above = node.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Owner.TryGet<RectMask>() is { IsRunning: true } mask)
            {
                area = area.Intersect(mask.Rect.ScreenArea());
            }
        }

        return area;
    }

    private static IEnumerable<SceneObject> Below(SceneObject node) => node.Transform.Children
        .Where(child => child.Owner.IsActive)
        .SelectMany(child => Below(child.Owner).Prepend(child.Owner));

    private static bool HasAncestor(Transform node, string name) =>
        node.Parent is { } parent && (parent.Owner.Name == name || HasAncestor(parent, name));

    private static string PathOf(Transform node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.Owner.Name}" : node.Owner.Name;
}
