using System.Reflection;
using System.Runtime.CompilerServices;

namespace PileClear.Engine.Routines;

/// <summary>
/// Compiles methods together with the code that they lead to and that the runtime would otherwise compile when it
/// first runs: the generic code that they give value types to, the overrides in the generic types that they make, and
/// the methods of libraries that they call. Only compiles: no type is initialised and no code runs.
/// </summary>
internal sealed class CodeWalk(IReadOnlyList<Assembly> assemblies)
{
    // How far calls are followed into generic code: far enough for a list's growth behind its Add.
    private const int Depth = 4;

    // The objects made by the assemblies' code, or by the generic code that it calls, such as the iterators of its
    // queries, have their overrides compiled; further down, much more is made than ever runs.
    private const int MadeDepth = Depth - 1;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<Assembly> _own = [.. assemblies];

    // The code reached beyond the assemblies' own methods, each with how far its calls were followed from it.
    private readonly Dictionary<MethodBase, int> _reached = [];

    // Virtual methods, known by the class or interface that declares them: those that some code calls, and the
    // overrides of those that no code calls yet, in the generic types that some code makes.
    private readonly HashSet<Slot> _called = [];
    private readonly Dictionary<Slot, List<(MethodBase Method, int Depth)>> _waiting = [];
    private readonly Dictionary<Type, int> _made = [];

    /// <summary>The methods that could not be compiled ahead, each with the reason.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Compiles a method of the assemblies, and what it leads to.</summary>
    public void Compile(MethodBase method)
    {
        Prepare(method);
        Follow(method, Depth);
    }

    public static bool HasBody(MethodBase method) => !method.IsAbstract
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    // Generic code is compiled apart for each value type that it is given, so the list of some value type that a
    // method fills, and what that list calls in turn, are compiled with the method; so is a method of a library that
    // the assemblies' code calls, as such a library may come with no code compiled ahead.
    private void Follow(MethodBase method, int depth)
    {
        foreach (var callee in Callees.Of(method))
        {
            if (callee.IsVirtual)
            {
                Called(callee);
            }

            if (callee is not { ContainsGenericParameters: false, DeclaringType: { } type })
            {
                continue;
            }

            if ((callee.IsGenericMethod || type.IsConstructedGenericType) && IsCompiledApart(callee))
            {
                Reach(callee, depth);
                if (callee is ConstructorInfo && depth >= MadeDepth)
                {
                    Made(type, depth);
                }
            }
            else if (_own.Contains(method.Module.Assembly) && !_own.Contains(callee.Module.Assembly))
            {
                Reach(callee, 1);
            }
        }
    }

    private void Reach(MethodBase method, int depth)
    {
        var isNew = !_reached.TryGetValue(method, out var followed);
        if (!HasBody(method) || (!isNew && followed >= depth))
        {
            return;
        }

        _reached[method] = depth;
        if (isNew)
        {
            Prepare(method);
        }

        if (depth > 1)
        {
            Follow(method, depth - 1);
        }
    }

    // What an object does is mostly asked through its base class or an interface, as of the iterators that queries
    // make, so the call names a method of the base and not the one that answers it. Once code makes an object of a
    // generic type, the overrides in that type of what some code calls are compiled, as if called where it is made.
    // Those of what any object has, its text and hash, wait until they are used.
    private void Made(Type type, int depth)
    {
        if (_made.TryGetValue(type, out var followed) && followed >= depth)
        {
            return;
        }

        _made[type] = depth;
        if (type.TypeInitializer is { } initialiser)
        {
            Reach(initialiser, depth);
        }

        for (var inherited = type; inherited is { IsConstructedGenericType: true }; inherited = inherited.BaseType)
        {
            foreach (var method in inherited.GetMethods(Declared))
            {
                if (method.IsVirtual && method.GetBaseDefinition() is { } slot && slot.DeclaringType != typeof(object))
                {
                    Overrides(Slot.Of(slot), method, depth);
                }
            }
        }

        foreach (var contract in type.GetInterfaces())
        {
            var map = type.GetInterfaceMap(contract);
            for (var i = 0; i < map.TargetMethods.Length; i++)
            {
                Overrides(Slot.Of(map.InterfaceMethods[i]), map.TargetMethods[i], depth);
            }
        }
    }

    private void Overrides(Slot slot, MethodBase method, int depth)
    {
        if (method.ContainsGenericParameters || method.DeclaringType is not { } type || !IsCompiledApart(type))
        {
            return;
        }

        if (_called.Contains(slot))
        {
            Reach(method, depth);
        }
        else if (_waiting.TryGetValue(slot, out var waiting))
        {
            waiting.Add((method, depth));
        }
        else
        {
            _waiting[slot] = [(method, depth)];
        }
    }

    private void Called(MethodBase method)
    {
        var slot = Slot.Of(method is MethodInfo { DeclaringType.IsInterface: false } virtualMethod
            ? virtualMethod.GetBaseDefinition()
            : method);
        if (_called.Add(slot) && _waiting.Remove(slot, out var overrides))
        {
            foreach (var (overriding, depth) in overrides)
            {
                Reach(overriding, depth);
            }
        }
    }

    // Generic code of the runtime's libraries comes compiled for classes, which all share it; that of the assemblies
    // in hand, or given a value type, is compiled for its own type arguments when it first runs.
    private bool IsCompiledApart(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(static argument => argument.IsValueType))
        || IsCompiledApart(method.DeclaringType!);

    private bool IsCompiledApart(Type type) =>
        _own.Contains(type.Assembly) || type.GetGenericArguments().Any(static argument => argument.IsValueType);

    private void Prepare(MethodBase method)
    {
        try
        {
            // The runtime passes over a method that nothing has yet asked the address of, such as the steps of a
            // routine whose kind was never made; asking first has it compiled.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception)
        {
            Failures.Add($"{method.DeclaringType}.{method.Name}: {exception.Message}");
        }
    }

    /// <summary>A virtual method where its class or interface declares it, with that type's arguments.</summary>
    private readonly record struct Slot(Type Declarer, Module Module, int Token)
    {
        public static Slot Of(MethodBase method) => new(method.DeclaringType!, method.Module, method.MetadataToken);
    }
}
