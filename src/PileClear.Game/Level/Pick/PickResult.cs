using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Pick;

public static partial class LevelNewPickAlgorithm
{
    /// <summary>The kinds chosen for a level or a story drop, with the pairs of each, in spawn order.</summary>
    public sealed class PickResult(bool newLevelFlag, int capacity = 0)
    {
        /// <summary>Picked by the rules of the new level table; saved with the level and given back on resume.</summary>
        public bool NewLevelFlag { get; } = newLevelFlag;

        /// <summary>None where a saved id names no kind of the catalogue.</summary>
        public List<ObjInfo?> Items { get; set; } = new(capacity);

        public List<int> ItemIds { get; set; } = new(capacity);
        public List<int> ItemPairCounts { get; set; } = new(capacity);
        public int TotalPairCount { get; set; }

        /// <summary>The unlocked ordinary kinds left out, for the drops that come later.</summary>
        public List<ObjInfo> RemainUnlockNormalObjs { get; set; } = [];

        public void Add(ObjInfo kind, int pairs)
        {
            Items.Add(kind);
            ItemIds.Add(kind.Id);
            ItemPairCounts.Add(pairs);
        }
    }
}
