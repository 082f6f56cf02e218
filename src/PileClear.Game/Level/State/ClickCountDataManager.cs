namespace PileClear.Game.Level.State;

/// <summary>Counts the cleared pairs that the player tapped against those thrown, for the level's report.</summary>
public sealed class ClickCountDataManager
{
    private int _clickCount;
    private int _moveCount;

    public static ClickCountDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ClickCountDataManager();

    /// <summary>A pair cleared where at least one item arrived by a tap.</summary>
    public void ClickCountAdd() => _clickCount++;

    /// <summary>A pair cleared where both items were thrown.</summary>
    public void MoveCountAdd() => _moveCount++;

    /// <summary>The share of tapped pairs; 0 before any.</summary>
    public float MatchResult() => _clickCount + _moveCount == 0 ? 0 : _clickCount / (float)(_clickCount + _moveCount);

    public void clear() => (_clickCount, _moveCount) = (0, 0);
}
