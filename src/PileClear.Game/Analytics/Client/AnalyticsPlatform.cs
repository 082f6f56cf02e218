namespace PileClear.Game.Analytics.Client;

// STUB
[Flags]
public enum AnalyticsPlatform
{
    None = 0,
    Obrant = 8,
}
