using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>Fades a node and all below it, and says how they take input.</summary>
public sealed class CanvasGroup : Widget, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the nodes get no events but still shield what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the nodes.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of all groups on a node and above it.</summary>
    public static float AlphaAt(Transform? node) =>
        node is null ? 1 : (node.Owner.Running<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    /// <summary>Whether no group on a node or above it keeps events from it.</summary>
    public static bool Admits(SceneObject node) =>
        node.Running<CanvasGroup>() is not { Interactable: false }
        && (node.Transform.Parent is not { } parent || Admits(parent.Owner));
}
