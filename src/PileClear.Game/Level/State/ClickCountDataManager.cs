namespace PileClear.Game.Level.State;

// STUB
public sealed class ClickCountDataManager
{
    private int _clickCount;
    private int _moveCount;

    public static ClickCountDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ClickCountDataManager();

    public void ClickCountAdd() => _clickCount++;

    public void MoveCountAdd() => _moveCount++;

    public float MatchResult() => _clickCount + _moveCount == 0 ? 0 : (float)_clickCount / (_clickCount + _moveCount);

    public void clear() => (_clickCount, _moveCount) = (0, 0);
}
