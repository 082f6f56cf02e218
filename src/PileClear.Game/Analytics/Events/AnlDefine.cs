using System.Globalization;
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

    /// <summary>At least one digit before the point and exactly two after, in the device's culture unless invariant.</summary>
    internal static string TwoDecimals(float value, bool invariant = false) =>
        value.ToString("#0.00", invariant ? CultureInfo.InvariantCulture : CultureInfo.CurrentCulture);

    /// <summary>
    /// The shortest plain decimal with at most seven significant digits, such as 12, 0.5 or 1.333333; never with an
    /// exponent.
    /// </summary>
    internal static string GeneralForm(double value, bool invariant = false)
    {
        var culture = invariant ? CultureInfo.InvariantCulture : CultureInfo.CurrentCulture;
        if (value == 0 || !double.IsFinite(value))
        {
            return value.ToString(culture);
        }

        var rounded = double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return rounded.ToString("0.############################", culture);
    }
}

/// <summary>How a remembered value is cleared, so that later events leave its key out.</summary>
public static class AnalyzeDef
{
    public const string ValueStrNone = "";
}
