using PileClear.Content.Tables;
using PileClear.Content.Tables.Reading;
using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Config;

/// <summary>Builds the configuration tables from the packed bundle, once, at start-up.</summary>
public static class ConfigManager
{
    /// <param name="abConfig">The experiment values that choose among the variants of a table.</param>
    public static void Create(IReadOnlyDictionary<string, string> abConfig)
    {
        var tables = Configs.Init(abConfig);
        if (Assets.Load<byte[]>(Configs.BundlePath) is { } bundle)
        {
            ConfigLoader.LoadBundle(bundle, tables);
            Assets.Unload(Configs.BundlePath);
        }
    }
}
