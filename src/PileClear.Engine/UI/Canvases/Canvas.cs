using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>
/// Draws the graphics below it, parents first. It may lie anywhere, also in the arena. Disabling it hides them and
/// all canvases below, while their objects stay active.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>The height of the plane in which the screen's canvases lie.</summary>
    public const float PlaneHeight = 100;

    /// <summary>How many canvas units make one world unit in that plane.</summary>
    public const float UnitsPerWorldUnit = 80;

    private const float CameraDistance = 10;

    /// <summary>
    /// Whether the UI is laying itself out or painting its graphics just now, when a change to it would be lost or
    /// upset the pass: a listener of the log, say, then keeps its lines for later.
    /// </summary>
    public static bool IsRebuilding =>
        Stage.TryCurrent() is { } stage && (stage.Layouts.Depth > 0 || stage.Drawables.IsFilling);

    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>
    /// Whether a nested canvas takes its own turn, by its own order and free of the masks above it, instead of being
    /// drawn as a part of its parent.
    /// </summary>
    public bool OverrideSorting { get; set; } = true;

    public override SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    /// <summary>Whether this canvas and all above it are running.</summary>
    public bool IsShown => IsRunning && Shows(Transform);

    internal bool DrawsItself => OverrideSorting || Transform.Parent?.Owner.FindAbove<Canvas>() is null;

    /// <summary>
    /// Spawns a canvas with a raycaster that covers the screen, and the UI camera if there is none yet.
    /// </summary>
    public static Canvas CreateScreen(string name, int sortingOrder = 0)
    {
        var facingUp = Euler.Rotation(90, 0, 0);
        if (Camera.UI is null)
        {
            var eye = new SceneObject("UICamera").Add(new Camera(CameraRole.UI)).Owner.Spawn().Transform;
            (eye.Position, eye.Rotation) = (new Vector3(0, PlaneHeight + CameraDistance, 0), facingUp);
        }

        var rect = RectTransform.Create(name);
        (rect.Position, rect.Rotation) = (new Vector3(0, PlaneHeight, 0), facingUp);
        (rect.Size, rect.LocalScale) = (Screen.Size, new Vector3(1 / UnitsPerWorldUnit));
        rect.Owner.Add<Raycaster>();
        return rect.Owner.Spawn().Add(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>Whether a node is active and no canvas on it or above it is disabled.</summary>
    public static bool Shows(Transform node) =>
        node.Owner.IsActive && node.Owner.TryGet<Canvas>() is not { Enabled: false }
        && (node.Parent is not { } parent || Shows(parent));

    internal static bool IsDrawnWithParent(Transform node) =>
        node.Owner.IsActive && node.Owner.TryGet<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    protected internal override void Draw(DrawList list)
    {
        if (DrawsItself && IsShown && ScreenSpace.ViewOf(Transform) is { } view)
        {
            new CanvasPainter(list, view).Paint(Transform, CanvasGroup.AlphaAt(Transform.Parent), Screen.Area);
        }
    }

    protected override SceneObject CreateOwner() => RectTransform.Create(nameof(Canvas)).Owner;
}
