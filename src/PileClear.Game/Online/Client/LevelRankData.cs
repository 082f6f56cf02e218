namespace PileClear.Game.Online.Client;

/// <summary>Where the player stands on a level and on the next one, from 1.</summary>
public sealed class LevelRankData
{
    public int current_level_rank;
    public int next_level_rank;
}
