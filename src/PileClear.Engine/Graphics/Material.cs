namespace PileClear.Engine.Graphics;

/// <summary>The finish of a surface. Renderers and their clones share it, so a change shows on all of them.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours; with an alpha below 1 the mesh is seen through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 for felt or a floor to 1 for shiny plastic.</summary>
    public float Gloss { get; set; } = 1;

    /// <summary>What the material does when a renderer holds it after its first one.</summary>
    public MaterialPass Pass { get; init; } = MaterialPass.Surface;

    /// <summary>For an outline's fill: its width in screen units.</summary>
    public float OutlineWidth { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>
/// The part a material plays in a renderer's list. A renderer that holds both an outline mask and an outline fill is
/// drawn with a rim in the fill's colour and width around the shape that the mask covers, showing through whatever
/// lies on top.
/// </summary>
public enum MaterialPass
{
    Surface,
    OutlineMask,
    OutlineFill,
}
