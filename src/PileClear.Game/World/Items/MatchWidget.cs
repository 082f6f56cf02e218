namespace PileClear.Game.World.Items;

// STUB
public sealed class MatchWidget : Component
{

    public int clickGuideId;

    public int MatchId { get; set; }
}
