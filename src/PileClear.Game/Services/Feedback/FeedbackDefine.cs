namespace PileClear.Game.Services.Feedback;

public static class FeedbackDefine
{
    public const string ServerFilePath = "heapra";
    public const string PackageName = "com.velnor.pileclear.android";

    /// <summary>The support service's key and secret are settings, as they differ between builds.</summary>
    public static FeedbackInitData CreateInitDataForPlatform() => new()
    {
        apiKey = Application.Setting("FeedbackApiKey", "pcfb00000000001"),
        secret = Application.Setting("FeedbackSecret", "pcfbsecret000001"),
        serverFilePath = ServerFilePath,
        packageName = PackageName,
        versionName = Application.Version,
    };
}
