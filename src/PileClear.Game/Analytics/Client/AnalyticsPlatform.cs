namespace PileClear.Game.Analytics.Client;

/// <summary>The destinations of an event.</summary>
[Flags]
public enum AnalyticsPlatform
{
    None = 0,
    Attribution = 1,
    Social = 2,
    AppAnalytics = 4,
    Obrant = 8,

    /// <summary>Where ordinary game events go.</summary>
    Game = AppAnalytics | Obrant,

    All = Attribution | Social | Game,
}
