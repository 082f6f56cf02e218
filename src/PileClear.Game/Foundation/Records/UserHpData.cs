/*
 * Keeps the life count with its recovery and unlimited-lives times; a reset gives five lives and
 * clears both times and the flag.
 */
namespace PileClear.Game.Foundation.Records;

/// <summary>The player's lives. Times are seconds since 1970-01-01.</summary>
public sealed class UserHpData : IStoreRecord
{
    public const int MaxHp = 5;

    public int HP;
    public long StartRecoveryTime;
    public bool IsInfinite;
    public long InfiniteEndTime;

    public void Reset()
    {
        HP = MaxHp;
        StartRecoveryTime = InfiniteEndTime = 0;
        IsInfinite = false;
    }
}
