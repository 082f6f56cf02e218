/*
 * Compares the clip and prefab paths in the sound, music and object tables with sets of paths
 * built from the SoundIndex names and the toy catalogue, so no asset is opened to find a path that
 * leads nowhere.
 */
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.ContentCompiler.Tables;
using PileClear.Engine.UI;

namespace PileClear.ContentCompiler.Checks;

/// <summary>Every resource path in the tables leads to something.</summary>
internal sealed class ResourceChecks : ITableCheck
{
    public void Run(TableAudit audit)
    {
        var clips = Enum.GetNames<SoundIndex>().Select(sound => $"Sound/{sound}").ToHashSet();
        // The reverse direction: each SoundIndex value needs a row whose ID is its number.
        audit.Table<ConfSound>().Rows<ConfSound>(Enum.GetValues<SoundIndex>().Select(sound => (int)sound));
        audit.Each<ConfSound>((row, check) => check.Resource(row.Clip, clips));
        audit.Each<ConfMusic>((row, check) => check.Resource(row.Clip, clips));

        var toys = ToyCatalogue.Names.Select(name => $"Prefab/Widget/{name}").ToHashSet();
        audit.Each<ConfObject>((row, check) => check.Resource(row.Path, toys));
    }
}
