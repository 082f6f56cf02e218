using PileClear.Content.Tables.Rows;

namespace PileClear.Game.World.Catalogue;

// STUB
public sealed class GameWidgets
{
    public List<int> GetIdsByNames(IEnumerable<string> names) => [];

    // STUB
    public List<ConfObject> GetLevelUnlockObjInfos(int level) =>
        [.. (ConfLevelPro.Get(level)?.unlock ?? []).Select(ConfObject.Get).OfType<ConfObject>()];
}
