using PileClear.Engine.Modelling;

namespace PileClear.Engine.Graphics;

/// <summary>
/// Shows nothing, but has meshes that are about to show sent to the graphics card, a few in each frame, so that the
/// frame in which many show for the first time does not pay for them all.
/// </summary>
public sealed class MeshesAhead : Renderer
{
    private static readonly Func<IReadOnlyList<Mesh>> None = static () => [];

    private Func<IReadOnlyList<Mesh>> _source = None;

    /// <summary>Sends these meshes ahead, from the next frame on.</summary>
    public void Send(IReadOnlyList<Mesh> meshes) => _source = meshes.Count == 0 ? None : () => meshes;

    /// <summary>Sends ahead the meshes that a source gives, asked again every frame, as for a list that grows.</summary>
    public void Follow(Func<IReadOnlyList<Mesh>> source) => _source = source;

    protected internal override void Draw(DrawList list)
    {
        // By index: an enumerator through the interface would be allocated every frame.
        var meshes = _source();
        for (var i = 0; i < meshes.Count; i++)
        {
            list.AddUpcomingMesh(meshes[i]);
        }
    }
}
