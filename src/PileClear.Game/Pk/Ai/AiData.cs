namespace PileClear.Game.Pk.Ai;

/// <summary>One computer opponent: its pace, who it is, the predicted times of both sides and how it plays.</summary>
public sealed class AiData
{
    /// <summary>Seconds between consecutive pairs on the opponent's clock, one entry per pair.</summary>
    public float[] Times = [];

    /// <summary>The pace, 0 to 11.</summary>
    public int Id;

    public int PairCount;
    public string Avatar = "";
    public string Name = "";

    /// <summary>Predicted seconds the player needs; 0 when the pace was given.</summary>
    public float Ta;

    /// <summary>Predicted seconds the opponent needs.</summary>
    public float Tb;

    public AiAbility Ability = new();
}
