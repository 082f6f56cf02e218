using System.Collections;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Foundation.Pools;

/// <summary>Loads the toys' templates in the background, one at a time, so that no level waits for them.</summary>
public sealed class GameObjectPool : Component
{
    private readonly Queue<IPreloadEntry> _willPreLoadObjectInfos = new();

    public static GameObjectPool Instance { get; private set; } = null!;

    public bool IsPreloading { get; private set; }

    public static void Setup()
    {
        if (!Instance.IsAlive())
        {
            Instance = new SceneObject("GameWidgetPool").Spawn().Add<GameObjectPool>();
        }
    }

    public static void Release() => Instance.Owner.Destroy();

    public void PreloadAsync(IEnumerable<IPreloadEntry> entries)
    {
        foreach (var entry in entries)
        {
            _willPreLoadObjectInfos.Enqueue(entry);
        }

        if (!IsPreloading)
        {
            StartRoutine(Preload());
        }
    }

    /// <summary>For a template that is needed before its turn.</summary>
    public void LoadImmediate(IPreloadEntry entry) => entry.SetObj(ResManager.Load<Template>(entry.Path));

    private IEnumerator Preload()
    {
        IsPreloading = true;
        while (_willPreLoadObjectInfos.TryDequeue(out var entry))
        {
            if (entry.HasGameObjectLoaded())
            {
                continue;
            }

            var load = Assets.LoadInBackground<Template>(entry.Path);
            do
            {
                yield return null;
            }
            while (!load.IsDone);

            if (load.Error is { } error)
            {
                Log.Exception(error);
            }
            else
            {
                entry.SetObj(load.Result);
            }
        }

        IsPreloading = false;
    }
}
