namespace PileClear.Game.Services.Feedback;

// STUB
public sealed class ExtensionData
{
    public string? level;

    public string? match_uid;

    public string? user_id;

    public string? country;

    public string? channel;
}
