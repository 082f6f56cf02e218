using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.Pass;

/// <summary>The season pass of the older table, made only to wind up a season that a record still holds.</summary>
public sealed class PassDataManagerBak : PassSeason<ConfPassBak>
{
    public static PassDataManagerBak? Instance { get; private set; }

    public static void Create()
    {
        Instance = new PassDataManagerBak();
        Instance.RefreshCurrentTime();
    }

    public static void Destroy() => Instance = null;

    public void Release()
    {
    }

    /// <summary>Ends the old season and hands back every reward not yet claimed, merged by type.</summary>
    public List<PassRewardData> ForceFinishPass()
    {
        var running = Record.PassTime is { } time && _currentTime < time.EndTime;
        var leftovers = Leftovers(reward => reward.RewardState != PassRewardState.HasClaimed);
        Reset();
        Record.FinishDate = running ? 0 : _currentTime;
        return leftovers;
    }
}
