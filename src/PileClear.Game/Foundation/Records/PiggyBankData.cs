namespace PileClear.Game.Foundation.Records;

/// <summary>The coins in the piggy bank.</summary>
public sealed class PiggyBankData : IStoreRecord
{
    public int CoinNumber;

    public void Reset() => CoinNumber = 0;
}
