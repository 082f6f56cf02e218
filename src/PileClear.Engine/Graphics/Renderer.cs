namespace PileClear.Engine.Graphics;

/// <summary>A drawable that is not a canvas: a mesh, a sprite or a particle system.</summary>
public abstract class Renderer : Drawable;
