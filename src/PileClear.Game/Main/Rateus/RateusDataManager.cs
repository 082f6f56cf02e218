using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Main.Rateus;

/// <summary>When the rate-us prompt may come by itself, after a won level.</summary>
public sealed class RateusDataManager
{
    private const int FirstDayPrompts = 3;
    private const int LevelStep = 4;
    private const int LateLevel = 14;

    public static RateusDataManager Instance { get; private set; } = null!;

    private static RateusData Record => StoreRoot.Inst.Rateus;

    private static int LiveDays => StoreRoot.Inst.Common.LiveDays;

    public static void Create() => Instance = new RateusDataManager();

    public void Init()
    {
    }

    /// <summary>
    /// On the install day every fourth level from the first prompt level, three times at most and not after a mail;
    /// from the third day one prompt after any level above 14; never after a trip to the store.
    /// </summary>
    public bool CheckAutoShowAfterLevelPass(int passedLevel)
    {
        if (!Record.CanFireAutoShow)
        {
            return false;
        }

        var first = AbManager.GetData().rateus_first;
        if (LiveDays == 0 && !Record.HasJumpedToEmail && Record.FirstDayShowCount <= FirstDayPrompts - 1)
        {
            return passedLevel >= first && (passedLevel - first) % LevelStep == 0;
        }

        return LiveDays > 1 && passedLevel > LateLevel;
    }

    public void MarkRateusAutoShowed()
    {
        if (LiveDays == 0)
        {
            Record.FirstDayShowCount++;
        }
        else if (LiveDays > 1)
        {
            Record.CanFireAutoShow = false;
        }
    }

    public void MarkRateusJumpedStore() => Record.CanFireAutoShow = false;

    public void MarkRateusJumpedEmail() => Record.HasJumpedToEmail = true;
}
