namespace PileClear.Game.Services.Feedback;

// STUB
public static class FeedbackDefine
{
    public static FeedbackInitData CreateInitDataForPlatform() => new();
}
