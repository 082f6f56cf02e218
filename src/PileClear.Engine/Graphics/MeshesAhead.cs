using PileClear.Engine.Modelling;

namespace PileClear.Engine.Graphics;

/// <summary>
/// Shows nothing, but has meshes that are about to show sent to the graphics card, a few in each frame, so that the
/// frame in which many show for the first time does not pay for them all.
/// </summary>
public sealed class MeshesAhead : Renderer
{
    public IReadOnlyList<Mesh> Meshes { get; set; } = [];

    protected internal override void Draw(DrawList list)
    {
        foreach (var mesh in Meshes)
        {
            list.AddUpcomingMesh(mesh);
        }
    }
}
