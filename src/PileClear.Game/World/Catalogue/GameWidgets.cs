using PileClear.Content.Tables.Rows;

namespace PileClear.Game.World.Catalogue;

// STUB
public sealed class GameWidgets
{
    public List<int> GetIdsByNames(IEnumerable<string> names) => [];

    public sealed record ObjInfo(ConfObject Config);
}
