namespace PileClear.Game.Services.Ads;

// STUB
/// <summary>How the showing of an advertisement ended.</summary>
public enum AdShowType
{
    ShowSuccess = 0,
    ShowFail = 1,
    NotReady = 2,
}
