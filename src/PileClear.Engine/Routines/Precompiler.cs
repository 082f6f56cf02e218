using System.Reflection;
using System.Runtime.CompilerServices;

namespace PileClear.Engine.Routines;

/// <summary>
/// Compiles the methods of some assemblies on a thread of its own, so that the main thread does not stop to compile
/// each one the first time it runs it: building a level calls hundreds of methods for the first time, which would
/// otherwise all be compiled in that one frame. It only compiles: no type is initialised and no code of the game
/// runs, so what the game does stays the same, and only the moment at which its code is compiled changes. A method
/// that cannot be compiled ahead is left to be compiled when it first runs.
/// </summary>
public sealed class Precompiler : IDisposable
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    // How far calls are followed into generic code: far enough for a dictionary's look-up behind its getter.
    private const int Depth = 3;

    private readonly Task _work;
    private volatile bool _stopped;

    private Precompiler(IReadOnlyList<Assembly> assemblies) =>
        _work = Task.Factory.StartNew(() => Compile(assemblies), TaskCreationOptions.LongRunning);

    /// <summary>Whether the work has ended. In lockstep, asking waits for it, as for a <see cref="Job{T}"/>.</summary>
    public bool IsDone => _work.IsCompleted || (Stage.Current.Options.Lockstep && Task.WaitAny(_work) == 0);

    /// <summary>Once done, the methods that could not be compiled ahead, each with the reason.</summary>
    public IReadOnlyList<string> Failures { get; private set; } = [];

    /// <summary>Begins to compile the methods of the assemblies, in their order.</summary>
    public static Precompiler Start(IReadOnlyList<Assembly> assemblies) => new(assemblies);

    /// <summary>Stops the work after the method in hand.</summary>
    public void Dispose() => _stopped = true;

    // Nothing that goes wrong here reaches the game: the code in question is compiled when it first runs, as it
    // would have been anyway.
    private void Compile(IReadOnlyList<Assembly> assemblies)
    {
        var failures = new List<string>();
        try
        {
            var seen = new HashSet<MethodBase>();
            foreach (var method in assemblies.SelectMany(TypesOf).SelectMany(MethodsOf))
            {
                if (_stopped)
                {
                    return;
                }

                Prepare(method, failures);
                PrepareInstantiations(method, failures, seen, Depth);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Failures = failures;
        if (failures.Count > 0)
        {
            Log.Warning($"{failures.Count} methods are compiled when they first run, such as {failures[0]}");
        }
    }

    // Generic code is compiled apart for each value type that it is given, so the list of some value type that a
    // method fills, and what that list calls in turn, are compiled with the method.
    private void PrepareInstantiations(MethodBase method, List<string> failures, HashSet<MethodBase> seen, int depth)
    {
        foreach (var callee in Callees.Of(method))
        {
            if (callee is { ContainsGenericParameters: false, DeclaringType: { } type }
                && (callee.IsGenericMethod || type.IsConstructedGenericType) && HasBody(callee) && seen.Add(callee))
            {
                Prepare(callee, failures);
                if (depth > 1)
                {
                    PrepareInstantiations(callee, failures, seen, depth - 1);
                }
            }
        }
    }

    private void Prepare(MethodBase method, List<string> failures)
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
            failures.Add($"{method.DeclaringType}.{method.Name}: {exception.Message}");
        }
    }

    // Every type that can be loaded; one whose dependencies are missing is left out, with its methods.
    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    // Generic code waits for its type arguments, and code that the runtime supplies or that lives in a native library
    // is not compiled at all.
    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.ContainsGenericParameters
        ? []
        : type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(static method =>
            !method.ContainsGenericParameters && HasBody(method));

    private static bool HasBody(MethodBase method) => !method.IsAbstract
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
