using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PileClear.Game.UI.Pages;

/// <summary>Gives nodes the names by which animations, layout files and tests find them.</summary>
public static class NodeNames
{
    /// <summary>
    /// Names each node below a view after the auto-property that holds it, and the members of a list "Name0", "Name1"
    /// and so on. A node that has been given a name keeps it.
    /// </summary>
    public static void NameNodes(this Component view)
    {
        var properties = view.GetType()
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true);
        foreach (var property in properties)
        {
            var value = HeldBy(property, view);
            Name(value, property.Name);
            for (var i = 0; i < (value as IList)?.Count; i++)
            {
                Name(((IList)value!)[i], property.Name + i);
            }
        }

        void Name(object? held, string name)
        {
            var node = held switch { Component component => component.Owner, Transform t => t.Owner, _ => null };
            if (node is { Components: [var first, ..] } && node != view.Owner && node.Name == first.GetType().Name)
            {
                node.Name = name;
            }
        }
    }

    // An auto-property holds what its field holds. The field is read, as a property read this way has code made and
    // compiled for it on its second read, which comes to some forty pieces of code when a page opens.
    private static object? HeldBy(PropertyInfo property, Component view) =>
        property.DeclaringType?.GetField(BackingField(property.Name), BindingFlags.Instance | BindingFlags.NonPublic)
            is { } field ? field.GetValue(view) : property.GetValue(view);

    private static string BackingField(string property) => $"<{property}>k__BackingField";
}
