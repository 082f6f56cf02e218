using System.Xml.Linq;
using PileClear.Engine.Resources;

namespace PileClear.Game.UI.Layouts;

/// <summary>The rows of the layout files, by file and view class.</summary>
public sealed class LayoutManager
{
    private readonly Dictionary<string, IReadOnlyList<LayoutConfig>> _configs = [];

    public static IReadOnlyList<LayoutConfig> DefaultConfig { get; } = [];
    public static LayoutManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LayoutManager();

    public static void Destroy() => Instance = null!;

    /// <summary>Reads one file. A missing file has no rows, and a bad row costs only its own view's.</summary>
    public void LoadConfig<T>(string folder, string name) where T : LayoutConfig, new()
    {
        var text = Assets.Load<string>($"{folder}/{name}");
        if (string.IsNullOrEmpty(text) || XDocument.Parse(text).Element(name) is not { } root)
        {
            return;
        }

        foreach (var view in root.Elements().Where(view => view.HasElements))
        {
            try
            {
                _configs.TryAdd(name + view.Name, [.. view.Elements().Select(Read<T>)]);
            }
            catch (FormatException exception)
            {
                Log.Warning($"The rows of {view.Name} in {name} are left out: {exception.Message}");
            }
        }
    }

    public IReadOnlyList<LayoutConfig> GetConfig(string configName, string typeName) =>
        _configs.GetValueOrDefault(configName + typeName, DefaultConfig);

    private static LayoutConfig Read<T>(XElement element) where T : LayoutConfig, new()
    {
        var row = new T();
        row.DecodeXml(element);
        return row;
    }
}
