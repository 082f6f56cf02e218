namespace PileClear.Game.Foundation.Records;

/// <summary>The purchases made and their summed value in dollars.</summary>
public sealed class PaymentData : IStoreRecord
{
    public int PaidCount;
    public decimal PaidAmount;

    public void Reset() => (PaidCount, PaidAmount) = (0, 0);
}
