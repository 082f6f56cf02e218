using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.PiggyBank;

/// <summary>The coins that won levels put aside. It does not save; whoever changes it does.</summary>
public sealed class PiggyBankDataManager
{
    public const int Capacity = 600;
    public const int OpensAt = 300;

    private const int CoinsPerLevel = 50;
    private const int FirstPayingLevel = 4;
    private const int LevelsToUnlock = 3;

    public static PiggyBankDataManager Instance { get; private set; } = null!;

    /// <summary>The bank has just passed a mark, and its page should be shown at the next chance.</summary>
    public bool WannaOpenUI { get; set; }

    public int CoinNumber
    {
        get => StoreRoot.Inst.PiggyBank.CoinNumber;
        private set => StoreRoot.Inst.PiggyBank.CoinNumber = value;
    }

    public static void Create() => Instance = new PiggyBankDataManager();

    public void AddCoinNumberOnLevelSuccess(
        int passedLevel, out bool showPiggy, out int piggyCoinNum, out int actualAddedPiggyCoinNum)
    {
        var before = CoinNumber;
        showPiggy = passedLevel >= FirstPayingLevel;
        piggyCoinNum = showPiggy ? CoinsPerLevel : 0;
        AddCoinNumber(piggyCoinNum);
        actualAddedPiggyCoinNum = CoinNumber - before;
    }

    public void AddCoinNumber(int num)
    {
        var old = CoinNumber;
        CoinNumber = (int)Math.Clamp((long)old + num, 0, Capacity);
        WannaOpenUI |= Passed(OpensAt) || Passed(Capacity);

        bool Passed(int mark) => old < mark && CoinNumber >= mark;
    }

    public void ResetCoinNumber() => CoinNumber = 0;

    public bool IsCanBuy() => CoinNumber >= OpensAt;

    public bool IsPiggyBankUnlocked() => StoreRoot.Inst.GameLife.LastFinishedLevel >= LevelsToUnlock;

    /// <summary>Whether the main screen reminds the player of a full bank by itself.</summary>
    public bool IsPiggyPageCanOpen() =>
        CoinNumber >= Capacity && StoreRoot.Inst.Common is { LiveDays: > 0, TodayOpenGameCount: 1 };
}
