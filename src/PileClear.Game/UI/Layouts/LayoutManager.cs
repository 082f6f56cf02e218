using System.Xml.Linq;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.UI.Pages;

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

        // Only the views that exist have rows; a file may name others, which are left alone.
        foreach (var type in MiscUtils.GetClassTypes<BaseUI>())
        {
            if (root.Element(type.Name) is not { HasElements: true } view)
            {
                continue;
            }

            try
            {
                _configs.Add(name + type.Name, [.. view.Elements().Select(Read<T>)]);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                Log.Warning($"The rows of {type.Name} in {name} are left out: {exception.Message}");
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
