/*
 * Registers two loaders with Assets, one for the config bundle's bytes and one for the texts, both
 * reading resources embedded in this assembly.
 */
using System.Text;
using PileClear.Content.Tables;
using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Resources;

/// <summary>The tables and texts that the build has compiled into this assembly.</summary>
public static class CompiledContent
{
    public static void Register()
    {
        // Taken once at registration, so the text loader uses this language whenever it runs.
        var language = Application.Language;
        Assets.Register(Configs.BundlePath, () => Read(Configs.BundlePath));
        Assets.Register(TextSource.Path,
            () => new TextSource(Encoding.UTF8.GetString(Read(TextSource.Path)), language));
    }

    private static byte[] Read(string path)
    {
        using var stream = typeof(CompiledContent).Assembly.GetManifestResourceStream(path)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
