/*
 * Checks the asset registry: what stays loaded, what is made again, and how templates load. Make
 * notes each making in _made, so the tests can tell a cached resource from a new one.
 */
using System.Runtime.CompilerServices;
using PileClear.Engine.Resources;

namespace PileClear.Engine.Tests.Resources;

public sealed class AssetTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _made = [];

    public AssetTests()
    {
        Assets.Register("Kept", () => Make("Kept"));
        Assets.Register("Dropped", () => Make("Dropped"));
        Assets.RegisterTemplate("Prefab/Toy", () => new SceneObject(""));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Clearing_out_makes_again_only_what_nobody_held_and_one_resource_can_go_by_name()
    {
        var kept = Assets.Load<string[]>("Kept");
        // Loaded in a method of its own, so that no reference lingers in this frame and the
        // collector can take the array.
        LoadAndDrop("Dropped");

        Assets.UnloadUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((true, false), (Assets.IsLoaded("Kept"), Assets.IsLoaded("Dropped")));
        // Using kept here and below also keeps it reachable through the collection above.
        Assert.Same(kept, Assets.Load<string[]>("Kept"));
        Assert.NotNull(Assets.Load<string[]>("Dropped"));
        // Unloading by name works even though kept still holds the array.
        Assets.Unload("Kept");
        Assert.NotSame(kept, Assets.Load<string[]>("Kept"));
        Assert.Equal(["Kept", "Dropped", "Dropped", "Kept"], _made);
    }

    [Fact]
    public void A_template_loads_in_the_background_and_its_copies_take_its_name()
    {
        var job = Assets.LoadInBackground<Template>("Prefab/Toy");
        Assert.True(job.IsDone);
        // The template makes an object with an empty name; the copy is called Toy after the last
        // part of the path.
        var copy = job.Result!.Instantiate();

        Assert.Equal(("Toy", true), (copy.Name, copy.IsActive));
        var missing = Assets.LoadInBackground<Template>("Prefab/Nothing");
        Assert.True(missing.IsDone);
        Assert.Null(missing.Result);
        Assert.Null(Assets.Load<string[]>("Prefab/Toy"));
    }

    /// <summary>
    /// Inlining would put the loaded reference into the caller's frame, where it could outlive the
    /// call.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndDrop(string path) => Assert.NotNull(Assets.Load<string[]>(path));

    private string[] Make(string name)
    {
        _made.Add(name);
        return [name];
    }
}
