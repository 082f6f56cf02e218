namespace PileClear.Game.Foundation.AbTest;

/// <summary>One level of the "level_info" experiment: its pair count and its seconds.</summary>
public sealed record AbConfLevel(int ID, int Count, int Time);
