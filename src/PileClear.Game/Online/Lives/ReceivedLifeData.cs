namespace PileClear.Game.Online.Lives;

/// <summary>A life sent by a team mate, as the game service names it.</summary>
public sealed class ReceivedLifeData
{
    public string id = "";

    /// <summary>The sender's name.</summary>
    public string name = "";

    public long created_time;
}
