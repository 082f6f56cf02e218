using System.Collections;
using System.Reflection;
using PileClear.Engine.Routines;

namespace PileClear.Engine.Scene;

/// <summary>Marks a component's field as belonging to one running instance: a clone starts with its default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Copies a subtree as it stands. In the copy's components, references into the subtree point into the copy, arrays
/// and lists are copied, other collections start empty, callbacks and routines are dropped, and the rest is shared.
/// </summary>
public static class Cloning
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy outside the scene, to be adjusted and then spawned.</summary>
    public static SceneObject Clone(this SceneObject source)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CopyTree(source, copies);
        var components = clone.AllBelow<Component>();
        components.ForEach(component => Relink(component, copies));
        components.ForEach(component => component.OnCloned());
        return clone;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> copies)
    {
        var copy = new SceneObject(source.Transform.CopyPose(), source.Name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            copies[component] = copy.Add(component.CopyUnattached());
        }

        foreach (var child in source.Transform.Children)
        {
            copy.Transform.Adopt(CopyTree(child.Owner, copies).Transform);
        }

        return copy;
    }

    private static void Relink(Component copy, Dictionary<object, object> copies)
    {
        for (var type = copy.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var transient = field.IsDefined(typeof(TransientAttribute));
                field.SetValue(copy, transient ? null : Counterpart(field.GetValue(copy), copies));
            }
        }
    }

    private static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case null or Delegate or Routine:
                return null;
            case Array { Rank: 1 } array:
                return Relinked((IList)array.Clone(), copies);
            case IList list when list.GetType().Namespace == typeof(List<>).Namespace:
                return Relinked((IList)Activator.CreateInstance(list.GetType(), list)!, copies);
            case IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace:
                return Activator.CreateInstance(value.GetType());
            default:
                return copies.GetValueOrDefault(value, value);
        }
    }

    private static IList Relinked(IList items, Dictionary<object, object> copies)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Counterpart(items[i], copies);
        }

        return items;
    }
}
