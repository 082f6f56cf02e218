/*
 * Holds one shared instance, null until Create sets it.
 */
namespace PileClear.Game.Analytics.Payments;

// STUB
public sealed class PaymentDataManager
{
    public static PaymentDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PaymentDataManager();
}
