/*
 * Copies an object graph so that its game types belong to the destination load context. Carry
 * decides by kind of value whether to pass, convert or rebuild it, and calls itself for whatever
 * the value holds; the Twin methods find the matching type or method on the other side. Sandbox
 * uses one instance to send work in and another to bring the result out.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace PileClear.Workbench.Isolation;

/// <summary>
/// Carries values into another copy of the game's assemblies. What both sides share passes as it is; objects and
/// lambdas of the game's own types are rebuilt field by field as their twins.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _carried = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null || _carried.ContainsKey(value))
        {
            return value is null ? null : _carried[value];
        }

        var twin = Twin(value.GetType());
        // Delegates come first: a Func of shared types has itself as twin, yet its target may be a
        // game object that must be carried.
        return value switch
        {
            Delegate call => Twin(call.Method).CreateDelegate(twin, Carry(call.Target)),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, Convert.ToInt64(value)),
            Array items => CarryItems(items, twin),
            _ => CarryFields(value, twin),
        };
    }

    private Array CarryItems(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            copy.SetValue(Carry(items.GetValue(i)), i);
        }

        return copy;
    }

    private object CarryFields(object value, Type twin)
    {
        // Entered before its fields are filled, so a cycle ends: if A holds B and B holds A, the
        // second visit to A finds this copy. No constructor runs.
        var copy = _carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection hides a base type's private fields from the derived type, so each level is
        // read separately.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                Twin(type).GetField(field.Name, Declared)!.SetValue(copy, Carry(field.GetValue(value)));
            }
        }

        return copy;
    }

    private MethodInfo Twin(MethodInfo method)
    {
        // Lambdas and overloads are told apart by token, which is the same in both contexts
        // because they load the same assembly file.
        var twin = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    /// <summary>
    /// Arrays and generics are taken apart first, since a shared List may have a game type as its
    /// argument. An assembly that the destination shares yields the same type again.
    /// </summary>
    private Type Twin(Type type) =>
        type.IsSZArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : type.Assembly.FullName!.StartsWith("PileClear.")
            ? destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;
}
