using PileClear.Engine.Routines;

namespace PileClear.Engine.Resources;

/// <summary>The program's packed resources, each made on first use and found by its path.</summary>
public static class Assets
{
    private static Dictionary<string, Entry> Entries => Stage.Current.Assets;

    /// <summary>Puts a resource under a path. Its loader may run on another thread, so it must leave the scene alone.</summary>
    public static void Register(string path, Func<object> load) => Entries[path] = new Entry(load);

    /// <summary>Puts a template under a path; its copies are named after the path's last word.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(Path.GetFileName(path), build));

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>Whether the resource at a path has been made and is still about, held or not yet collected.</summary>
    public static bool IsLoaded(string path) => Entries.GetValueOrDefault(path)?.IsLoaded ?? false;

    /// <summary>The resource at a path; none when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Resource.Value as T;

    /// <summary>As <see cref="Load"/>, on another thread.</summary>
    /// <param name="scheduler">Where the loading runs, if not on the shared pool of threads.</param>
    public static Job<T?> LoadInBackground<T>(string path, TaskScheduler? scheduler = null) where T : class
    {
        var resource = Entries.GetValueOrDefault(path)?.Resource;
        return new Job<T?>(() => resource?.Value as T, scheduler);
    }

    /// <summary>Lets go of a loaded resource; it is made again on its next use.</summary>
    public static void Unload(string path) => Entries.GetValueOrDefault(path)?.Forget();

    /// <summary>
    /// Lets go of every loaded resource, so that those that nothing else holds are collected and made again on their
    /// next use, while those still in use are found again as they are.
    /// </summary>
    public static void UnloadUnused()
    {
        foreach (var entry in Entries.Values)
        {
            entry.Loosen();
        }
    }

    internal sealed class Entry(Func<object> load)
    {
        private Lazy<object> _resource = new(load);
        private WeakReference<object>? _loosened;

        public Lazy<object> Resource
        {
            get
            {
                if (_loosened is not null)
                {
                    _resource = _loosened.TryGetTarget(out var kept) ? new Lazy<object>(kept) : new Lazy<object>(load);
                    _loosened = null;
                }

                return _resource;
            }
        }

        public bool IsLoaded => _loosened?.TryGetTarget(out _) ?? _resource.IsValueCreated;

        public void Forget() => (_resource, _loosened) = (new Lazy<object>(load), null);

        public void Loosen()
        {
            if (_loosened is null && _resource.IsValueCreated)
            {
                (_loosened, _resource) = (new WeakReference<object>(_resource.Value), new Lazy<object>(load));
            }
        }
    }
}
