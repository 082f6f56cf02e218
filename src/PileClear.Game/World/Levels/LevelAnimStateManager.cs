using PileClear.Game.Foundation.Routines;

namespace PileClear.Game.World.Levels;

/// <summary>
/// Counts the end animations that a player must see before the success road starts (stars flying to the HUD, sand
/// glass time being added), and holds the road's ready action until they end, or four seconds at most.
/// </summary>
public sealed class LevelAnimStateManager : LevelWorldLifeCycle
{
    public const float LongestWait = 4;

    private int _animatedComboStar;
    private int _animatedSandGlassCount;
    private Action? _waitNonSkipAnimEndAction;

    public static LevelAnimStateManager? Instance { get; private set; }

    public void RecordComboStarAnimStart() => _animatedComboStar++;

    public void RecordComboStarAnimEnd() => EndOne(ref _animatedComboStar, _animatedSandGlassCount);

    public void RecordSandGlassAnimStart() => _animatedSandGlassCount++;

    public void RecordSandGlassAnimEnd() => EndOne(ref _animatedSandGlassCount, _animatedComboStar);

    public bool HasNonSkipAnimRunning() => _animatedComboStar > 0 || _animatedSandGlassCount > 0;

    public bool CheckAllReady() => _waitNonSkipAnimEndAction is not null && !HasNonSkipAnimRunning();

    public void WaitNonSkipAnimEnd(Action action)
    {
        if (!HasNonSkipAnimRunning())
        {
            action();
            return;
        }

        _waitNonSkipAnimEndAction = action;
        CoroutineProxy.Instance.WaitForSeconds(LongestWait, () =>
        {
            if (_waitNonSkipAnimEndAction == action)
            {
                FireEndEvent();
            }
        });
    }

    public void FireEndEvent()
    {
        var action = _waitNonSkipAnimEndAction;
        _waitNonSkipAnimEndAction = null;
        action?.Invoke();
    }

    protected override void OnInit()
    {
        _animatedSandGlassCount = 0;
        Instance = this;
    }

    protected override void OnGameStarted() => Reset();

    protected override void OnGameStopped() => Reset();

    protected override void OnRelease()
    {
        _waitNonSkipAnimEndAction = null;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Reset() => (_animatedComboStar, _animatedSandGlassCount, _waitNonSkipAnimEndAction) = (0, 0, null);

    // A count may dip below zero when an animation of the last level ends after a new start reset it.
    private void EndOne(ref int counter, int other)
    {
        var before = counter--;
        if (before == 1 && _waitNonSkipAnimEndAction is not null && other == 0)
        {
            FireEndEvent();
        }
    }
}
