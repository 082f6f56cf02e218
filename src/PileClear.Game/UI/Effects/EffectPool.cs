/*
 * Take moves an instance from the queue of its kind, or a newly built one, into the holders, and
 * Return checks the holder before it moves the instance back. Fill puts new instances straight
 * into the queue, with no holder. Take and Fill both run InitEffect, so order, parent and the
 * caller's own setup are applied again at each reuse. DestroyAll destroys the waiting and the held
 * alike, and then forgets both.
 */
using PileClear.Content.Toys.Recipes;
using PileClear.Engine.Resources;

namespace PileClear.Game.UI.Effects;

/// <summary>Every effect instance: each either waits in the queue of its kind or is held by one showing.</summary>
internal sealed class EffectPool
{
    private const int Capacity = 200;
    private const int DefaultOrder = 1800;

    private readonly Dictionary<EffectType, Queue<SceneObject>> _waiting = new(Capacity);
    private readonly Dictionary<SceneObject, EffectInfo> _holders = new(Capacity);

    /// <summary>An inactive instance, prepared for a showing; none when its kind has no template.</summary>
    public SceneObject? Take(EffectInfo info)
    {
        SceneObject? instance = null;
        // A waiting instance may have been destroyed meanwhile, so dead ones are dropped until a
        // live one turns up or the queue is empty.
        while (!instance.IsAlive() && QueueOf(info.Type).TryDequeue(out var next))
        {
            instance = next;
        }

        instance = instance.IsAlive() ? instance : Make(info.Type);
        if (instance is not null)
        {
            _holders[instance] = info;
            InitEffect(instance, info);
        }

        return instance;
    }

    /// <summary>
    /// After its return an instance may already serve another showing, and this keeps the earlier
    /// one from taking it away.
    /// </summary>
    public bool IsHeldBy(SceneObject instance, EffectInfo info) => _holders.GetValueOrDefault(instance) == info;

    /// <summary>Takes an instance back, unless the showing has returned it before.</summary>
    public void Return(SceneObject instance, EffectInfo info)
    {
        if (IsHeldBy(instance, info))
        {
            _holders.Remove(instance);
            instance.Transform.KillTweens();
            instance.SetActive(false);
            QueueOf(info.Type).Enqueue(instance);
        }
    }

    /// <summary>
    /// Instances that wait already count: with 2 waiting and a count of 5, three are made. A kind
    /// without a template ends the loop, which could otherwise never reach the count.
    /// </summary>
    public void Fill(EffectInfo info, int count)
    {
        var queue = QueueOf(info.Type);
        while (queue.Count < count && Make(info.Type) is { } instance)
        {
            InitEffect(instance, info);
            info.SetTarget(instance);
            queue.Enqueue(instance);
        }
    }

    public void DestroyAll()
    {
        foreach (var instance in _waiting.Values.SelectMany(queue => queue).Concat(_holders.Keys))
        {
            instance.Destroy();
        }

        _waiting.Clear();
        _holders.Clear();
    }

    private static SceneObject? Make(EffectType type)
    {
        var instance = EffectDefine.EffectPath.TryGetValue(type, out var path)
            ? Assets.Load<Template>(path)?.Build()
            : null;
        instance?.SetActive(false);
        return instance;
    }

    private static void InitEffect(SceneObject instance, EffectInfo info)
    {
        foreach (var renderer in instance.AllBelow<Renderer>())
        {
            renderer.SortingLayer = info.IsWorldEffect ? renderer.SortingLayer : SortingLayer.UI;
            // An order of zero or less means that the caller has no wish, and DefaultOrder
            // applies.
            renderer.SortingOrder = info.SoringOrder > 0 ? info.SoringOrder : DefaultOrder;
        }

        instance.Spawn(info.Parent);
        info.EffectInitCallBack?.Invoke(instance);
    }

    private Queue<SceneObject> QueueOf(EffectType type) =>
        _waiting.TryGetValue(type, out var queue) ? queue : _waiting[type] = new Queue<SceneObject>();
}
