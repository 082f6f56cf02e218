namespace PileClear.Engine.Graphics;

/// <summary>The finish of a surface. Renderers and their clones share it, so a change shows on all of them.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours; with an alpha below 1 the mesh is seen through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 for felt or a floor to 1 for shiny plastic.</summary>
    public float Gloss { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}
