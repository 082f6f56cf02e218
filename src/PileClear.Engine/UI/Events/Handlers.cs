namespace PileClear.Engine.UI;

/// <summary>Finds and calls the running handlers of pointer events.</summary>
public static class Handlers
{
    /// <summary>The node itself or its nearest ancestor that has a running handler of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        while (node is not null && node.Running<T>() is null)
        {
            node = node.Transform.Parent?.Owner;
        }

        return node;
    }

    /// <summary>Calls each running handler of a kind on one node.</summary>
    public static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        var (button, delta) = (pointer.Button, pointer.Delta);
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
            {
                Guard.Run((call, handler, pointer), static to => to.call(to.handler, to.pointer));
                (pointer.Button, pointer.Delta) = (button, delta);
            }
        }
    }

    /// <summary>The node's first running component of a type.</summary>
    internal static T? Running<T>(this SceneObject node) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is T match)
            {
                return match;
            }
        }

        return null;
    }
}
