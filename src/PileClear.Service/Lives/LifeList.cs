namespace PileClear.Service.Lives;

/// <summary>The shape of both lists of lives: a team's requests, and what a player has received.</summary>
internal sealed record LifeList<T>(List<T> Lives)
{
    public int Total => Lives.Count;
}
