using System.Diagnostics.CodeAnalysis;

namespace PileClear.Game.Analytics.Client;

/// <summary>The analytics client was used before it was started.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "Crash reports are grouped by this name")]
public sealed class AnalyticsNotInitialized() : InvalidOperationException("Need call GameAnalytics.init first!");
