namespace PileClear.Game.Foundation.Records;

/// <summary>The facts of the install and of the calendar, and a few flags that belong to no feature.</summary>
public sealed class CommonData : IStoreRecord
{
    public DateTime InstallTime;
    public string InstallVersion = Application.Version;
    public bool IsFirstSession = true;

    /// <summary>The day of the last day change, counted from 1970-01-01; 0 before the first.</summary>
    public int LastDayTime;

    /// <summary>The days since install plus one, as of the last day change.</summary>
    public int PlayDays;

    /// <summary>The days since install, as of this launch.</summary>
    public int LiveDays;

    public int InterShowCount;
    public bool IsLiveDay;
    public int FailCount;
    public bool SupportAEOLtv;
    public bool AEOLtvSend;
    public bool HasSendResolution;
    public int ShowGameFailCount;
    public bool HasAdShowed;
    public bool IsNoAdBought;

    /// <summary>The day checks since the one that found today; launches are among them.</summary>
    public int TodayOpenGameCount;

    public long LastLifeNotificationTime;
    public int FirstLaunchCostTime;
    public int ClickGuideShow;
    public bool HasApplyPoint;

    public void Reset()
    {
        InstallTime = Clock.Now;
        InstallVersion = Application.Version;
        IsFirstSession = SupportAEOLtv = true;
        LastDayTime = PlayDays = LiveDays = TodayOpenGameCount = 0;
        InterShowCount = FailCount = ShowGameFailCount = FirstLaunchCostTime = ClickGuideShow = 0;
        IsLiveDay = AEOLtvSend = HasSendResolution = HasAdShowed = IsNoAdBought = HasApplyPoint = false;
        LastLifeNotificationTime = 0;
    }

    /// <summary>Replaces an install version that is no version number by the running one.</summary>
    public void CompleteInstallVersion()
    {
        if (!Version.TryParse(InstallVersion, out _))
        {
            InstallVersion = Application.Version;
        }
    }
}
