namespace PileClear.Game.Online.Client;

// STUB
public sealed class LevelRankData
{
    public int current_level_rank;
    public int next_level_rank;
}
