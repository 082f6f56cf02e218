using System.Reflection;
using System.Runtime.Loader;

namespace PileClear.Workbench.Isolation;

/// <summary>
/// A copy of the game's assemblies with static fields of its own, which is to the game what a new process is. Libraries
/// and the service, which keeps no static state, stay shared and so are compiled only once.
/// </summary>
/// <remarks>
/// It is not collectible. Collectible code is compiled fully optimised, which made a launch 2.6 times slower, and the
/// JSON library's caches kept the contexts alive all the same.
/// </remarks>
internal sealed class GameContext() : AssemblyLoadContext("Launch")
{
    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name && name.StartsWith("PileClear.") && name != "PileClear.Service"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
            : null;
}
