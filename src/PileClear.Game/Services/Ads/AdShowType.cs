namespace PileClear.Game.Services.Ads;

/// <summary>How a request for a rewarded video ended.</summary>
public enum AdShowType
{
    /// <summary>Watched to its end and closed.</summary>
    ShowSuccess = 0,

    /// <summary>Shown, but closed before its end.</summary>
    ShowFail = 1,

    /// <summary>None was ready, so nothing was shown.</summary>
    NoShow = 2,
}
