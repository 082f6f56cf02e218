namespace PileClear.Game.Services.Feedback;

// STUB
public sealed class FeedbackInitData
{
    public string? uuid;

    public string? uid;
}
