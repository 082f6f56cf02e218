using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Events;

/// <summary>Values that many events share.</summary>
public static class AnlDefine
{
    /// <summary>The value of an action that has nothing to report.</summary>
    public const string EmptyValue = "none";

    internal static int LastFinishedLevel => StoreRoot.Inst.GameLife.LastFinishedLevel;
    internal static int CurrentLevel => LastFinishedLevel + 1;

    internal static int Milliseconds(float seconds) => (int)(seconds * 1000);

    internal static string TwoDecimals(float value) => value.ToString("#0.00");
}

/// <summary>How a remembered value is cleared, so that later events leave its key out.</summary>
public static class AnalyzeDef
{
    public const string ValueStrNone = "";
}
