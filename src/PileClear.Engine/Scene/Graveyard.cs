namespace PileClear.Engine.Scene;

/// <summary>What has been destroyed during this frame and is still to be taken out of the scene.</summary>
internal sealed class Graveyard
{
    private readonly Queue<SceneObject> _objects = [];
    private readonly Queue<Component> _components = [];

    public void Add(SceneObject doomed) => _objects.Enqueue(doomed);

    public void Add(Component doomed) => _components.Enqueue(doomed);

    public void Flush()
    {
        while (_components.TryDequeue(out var component))
        {
            component.DestroyNow(detach: true);
        }

        while (_objects.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }
}
