namespace PileClear.Game.Services.Feedback;

// STUB
public static class FeedbackManager
{
    public static void EnsureInit()
    {
    }

    public static void FeedbackInit(FeedbackInitData initData)
    {
    }

    public static void FeedbackShow(bool isShowTopicView, ExtensionData extensionData)
    {
    }
}
