using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.DailyBonus;

/// <summary>The run of days on which the player came back, and the reward of each day of the cycle.</summary>
public sealed class DailyBonusDataManager
{
    public const string LogTag = "[DailyBonus]";

    /// <summary>No bonus on the install day and the two after it.</summary>
    private const int FirstDay = 3;

    private List<ConfDailyBonus> _bonusList = [];
    private bool _triedToday;

    public static DailyBonusDataManager Instance { get; private set; } = null!;

    private static DailyBonusData Record => StoreRoot.Inst.DailyBonus;

    public static void Create()
    {
        Instance = new DailyBonusDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _bonusList = [.. ConfDailyBonus.Data.Values];
        _bonusList.Sort(ComparisonConfigSort);
    }

    public int DayCount => _bonusList.Count;

    /// <summary>Signs in, at most once a process; true when this is the day's new sign-in.</summary>
    public bool SignInGame(out int continueDay)
    {
        if (_triedToday)
        {
            continueDay = Record.ContinueDayCount;
            return false;
        }

        _triedToday = true;
        var day = StoreRoot.Inst.Common.LiveDays;
        if (day < FirstDay)
        {
            continueDay = 1;
            return false;
        }

        if (day <= Record.LastTouchLiveDay)
        {
            continueDay = Record.ContinueDayCount;
            return false;
        }

        if (day == Record.LastTouchLiveDay + 1 && Record.ContinueDayCount != DayCount)
        {
            Record.ContinueDayCount++;
        }
        else
        {
            (Record.ContinueDayCount, Record.IsRoundStart) = (1, true);
        }

        Record.LastTouchLiveDay = day;
        continueDay = Record.ContinueDayCount;
        return true;
    }

    public ConfDailyBonus GetRewardByContinueDay(int continueDay) =>
        _bonusList[((continueDay - 1) % DayCount + DayCount) % DayCount];

    private static int ComparisonConfigSort(ConfDailyBonus x, ConfDailyBonus y) => x.ID - y.ID;
}
