namespace PileClear.Engine.Particles;

/// <summary>A renderer of flat art that is measured in screen units, under a canvas or in the arena.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>
    /// For art outside a canvas: it turns to its camera, and at world scale 1 one of its units is one of the screen.
    /// </summary>
    public bool FacesCamera { get; set; }

    private protected Matrix4x4 ArtToWorld => FacesCamera && Camera.For(Transform.Position) is { } camera
        ? Matrix4x4.CreateScale(Transform.WorldScale / camera.PixelsPerUnit)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position)
        : Transform.LocalToWorld;

    // With a rectangle of its own, it can be placed in a page like any widget.
    protected override SceneObject CreateOwner() => RectTransform.Create(GetType().Name).Owner;
}
