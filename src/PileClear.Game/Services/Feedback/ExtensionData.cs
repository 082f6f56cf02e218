namespace PileClear.Game.Services.Feedback;

/// <summary>What a support request says of the player, as JSON in this order.</summary>
public sealed class ExtensionData
{
    public string? level;
    public string? match_uid;
    public string? user_id;
    public string? country;
    public string? channel;
}
