namespace PileClear.Game.Level.State;

// STUB
public sealed record LoadedRankInfo(int CurRank, int NextRank);
