namespace PileClear.Game.Services.Feedback;

/// <summary>What the support service is started with, as JSON in this order.</summary>
public sealed class FeedbackInitData
{
    public string? apiKey;
    public string? secret;
    public string? serverFilePath;
    public string? packageName;
    public string? versionName;
    public string? uuid;
    public string? uid;
}
