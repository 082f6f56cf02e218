namespace PileClear.Game.Economy.Payments;

/// <summary>The bookkeeping of payments. The game takes none, so it has nothing to record.</summary>
public sealed class PaymentDataManager
{
    public static PaymentDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PaymentDataManager();
}
