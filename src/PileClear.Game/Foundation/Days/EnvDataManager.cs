using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Foundation.Days;

/// <summary>The facts of the install, and the watch that announces each new calendar day.</summary>
public sealed class EnvDataManager
{
    private const float CheckSeconds = 60;

    private float _curCrossDayTime;

    private EnvDataManager()
    {
        InstallTime = Saved.InstallTime;
        InstallVersion = Version.Parse(Saved.InstallVersion);
        LastDayTime = Saved.LastDayTime != 0 ? DateTimeExtension.ToDateTime(Saved.LastDayTime) : Clock.Now.AddDays(-1);
        IsFirstSession = Saved.IsFirstSession;
        Saved.IsFirstSession = false;

        // Days since the install are counted once a run, so what unlocks on a later day comes with a later launch.
        Saved.LiveDays = IsFirstSession ? 0 : Clock.Now.TotalOfDays() - InstallTime.TotalOfDays();
    }

    public static EnvDataManager Instance { get; private set; } = null!;

    public DateTime InstallTime { get; }

    public Version InstallVersion { get; }

    /// <summary>True only in the first run after the install.</summary>
    public bool IsFirstSession { get; }

    /// <summary>The moment of the last check that found a new day.</summary>
    public DateTime LastDayTime { get; private set; }

    public bool IsInstallDay => Clock.Now.IsSameDay(InstallTime);

    private static CommonData Saved => StoreRoot.Inst.Common;

    public static void Create() => Instance = new EnvDataManager();

    /// <summary>Checks the day now, and then after every minute of play.</summary>
    public void InitCrossDay()
    {
        CheckCrossDay();
        Messager.Add(MessageCmd.OnUpdate, OnUpdate);
    }

    public void CheckCrossDay()
    {
        var now = Clock.Now;
        if (now.IsSameDay(LastDayTime))
        {
            Saved.TodayOpenGameCount++;
            return;
        }

        var today = now.TotalOfDays();
        var passed = today - LastDayTime.TotalOfDays();
        LastDayTime = now;
        Saved.PlayDays = today - InstallTime.TotalOfDays() + 1;
        Saved.LastDayTime = today;
        Saved.TodayOpenGameCount = 0;
        Messager.Dispatch(MessageCmd.OnCrossDay, passed);
        StoreRoot.Inst.GameLife.FreeReviveUsed = false;
    }

    private void OnUpdate()
    {
        _curCrossDayTime += Time.DeltaTime;
        if (_curCrossDayTime > CheckSeconds)
        {
            _curCrossDayTime = 0;
            CheckCrossDay();
        }
    }
}
