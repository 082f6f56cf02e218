namespace PileClear.Game.Level.State;

/// <summary>Where the player stands on a level among all players.</summary>
public sealed record LoadedRankInfo(int CurLevel, int CurRank, int NextRank);
