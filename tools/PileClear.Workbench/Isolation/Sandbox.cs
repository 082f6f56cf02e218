using System.Runtime.Loader;

namespace PileClear.Workbench.Isolation;

/// <summary>Runs code as if in a process of its own: every static field of the game starts afresh.</summary>
public static class Sandbox
{
    /// <summary>
    /// What the work captures goes in as a copy, and its result comes out as one, so both should be plain data.
    /// Exceptions come out as they are.
    /// </summary>
    public static T Run<T>(Func<T> work)
    {
        var inside = (Func<object?>)new Crossing(new GameContext()).Carry(new Func<object?>(() => work()))!;
        var outside = AssemblyLoadContext.GetLoadContext(typeof(Sandbox).Assembly)!;
        return (T)new Crossing(outside).Carry(inside())!;
    }
}
