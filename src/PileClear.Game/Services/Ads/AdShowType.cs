namespace PileClear.Game.Services.Ads;

// STUB
public enum AdShowType
{
    ShowSuccess,
    ShowFail,
    NoShow,
}
