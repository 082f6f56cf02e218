namespace PileClear.Game.Foundation.Config;

/// <summary>One difficulty step, from its table or from an experiment.</summary>
public sealed record PatchedConfLevelAlg(int ID, float TimeRatio, int Rollback);
