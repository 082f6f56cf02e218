namespace PileClear.Engine.UI;

/// <summary>A component of a rectangular node. A bare widget is an empty node that groups or places others.</summary>
public class Widget : Component
{
    public RectTransform Rect => (RectTransform)Transform;

    protected override SceneObject CreateOwner() => RectTransform.Create(GetType().Name).Owner;
}
