using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Spawning;

/// <summary>What a level or a versus match is spawned from.</summary>
// STUB
public class SpawnState
{
    public WorldManager.GameType GameType;
    public int Level;
    public int LevelPairCount;
    public List<WidgetTheme>? Themes;
    public Dictionary<WidgetSize, int>? SizeDict;
    public int SimilarNum;
    public float Dispersion;
    public ConfigIdCount[]? SpecialItems;
    public ConfigIdCount[]? GiftBox;
    public List<int>? SavedItemIds;
    public List<int>? SavedItemCounts;
    public bool SavedNewLevelFlag;
}
