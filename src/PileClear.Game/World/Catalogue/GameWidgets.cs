namespace PileClear.Game.World.Catalogue;

// STUB
public sealed class GameWidgets
{
    public List<int> GetIdsByNames(IEnumerable<string> names) => [];
}
