namespace PileClear.Game.UI.Views;

/// <summary>Makes flat art in the arena, which is drawn as a mesh, take shadows and cast none.</summary>
public sealed class SpriteShadow : Component
{
    protected override void OnStarted()
    {
        var art = Owner.Get<MeshRenderer>();
        (art.ReceivesShadow, art.CastsShadow) = (true, false);
    }
}
