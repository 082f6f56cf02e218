using System.Collections;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Foundation.Pools;

/// <summary>
/// Loads the toys' templates in the background, so that no level waits for them. They are made one after another on a
/// thread of their own, from the moment they are asked for, and taken one a frame: some milliseconds of modelling each,
/// so the whole catalogue is made about a second after the world starts, and a level that needs a template not yet
/// taken finds it made.
/// </summary>
public sealed class GameObjectPool : Component
{
    // One template at a time, in the order asked, so that the loading takes a single core from the frames.
    private static readonly TaskScheduler OneAtATime =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ConcurrentScheduler;

    private readonly Queue<IPreloadEntry> _willPreLoadObjectInfos = new();
    private readonly Queue<(IPreloadEntry Entry, Job<Template?> Load)> _loading = new();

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
        while (true)
        {
            while (_willPreLoadObjectInfos.TryDequeue(out var entry))
            {
                if (!entry.HasGameObjectLoaded())
                {
                    _loading.Enqueue((entry, Assets.LoadInBackground<Template>(entry.Path, OneAtATime)));
                }
            }

            if (!_loading.TryDequeue(out var next))
            {
                break;
            }

            // One a frame, so that in lockstep a frame waits for no more than one template.
            do
            {
                yield return null;
            }
            while (!next.Load.IsDone);

            Take(next.Entry, next.Load);
        }

        IsPreloading = false;
    }

    private static void Take(IPreloadEntry entry, Job<Template?> load)
    {
        if (entry.HasGameObjectLoaded())
        {
            return;
        }

        if (load.Error is { } error)
        {
            Log.Exception(error);
        }
        else
        {
            entry.SetObj(load.Result);
        }
    }
}
