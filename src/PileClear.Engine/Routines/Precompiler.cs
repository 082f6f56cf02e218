using System.Reflection;

namespace PileClear.Engine.Routines;

/// <summary>
/// Compiles the methods of some assemblies, with the code that they lead to (see <see cref="CodeWalk"/>), on a thread
/// of its own, so that the main thread does not stop to compile each one the first time it runs it: building a level
/// calls hundreds of methods for the first time, which would otherwise all be compiled in that one frame. It only
/// compiles: no type is initialised and no code of the game runs, so what the game does stays the same, and only the
/// moment at which its code is compiled changes. A method that cannot be compiled ahead is left to be compiled when it
/// first runs.
/// </summary>
public sealed class Precompiler : IDisposable
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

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
        var walk = new CodeWalk(assemblies);
        try
        {
            foreach (var method in assemblies.SelectMany(TypesOf).SelectMany(MethodsOf))
            {
                if (_stopped)
                {
                    return;
                }

                walk.Compile(method);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Failures = walk.Failures;
        if (walk.Failures.Count > 0)
        {
            Log.Warning($"{walk.Failures.Count} methods are compiled when they first run, such as {walk.Failures[0]}");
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
            !method.ContainsGenericParameters && CodeWalk.HasBody(method));
}
