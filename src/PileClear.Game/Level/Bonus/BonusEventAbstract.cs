using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Bonus;

/// <summary>A bonus event of a level: it watches one condition and, while it may still run, runs its executor.</summary>
public abstract class BonusEventAbstract(ExecutorAbstract executor, int targetExecuteCount, int executeCount)
    : IDisposable
{
    private readonly ExecutorAbstract _executor = executor;
    private readonly int _targetExecuteCount = targetExecuteCount;
    private int _executeCount = executeCount;

    /// <summary>The living items of a kind, or of all kinds for none; the arena's spawner unless told otherwise.</summary>
    public Func<int?, int> LivingItems { get; init; } = CountInArena;

    public ExecutorAbstract Executor => _executor;

    public bool IsExecuting => _executor.IsExecuting();

    /// <summary>A target of 0 or less never runs out.</summary>
    public bool IsExpired => _targetExecuteCount > 0 && _executeCount >= _targetExecuteCount;

    public bool IsConditionOK => OnIsConditionOK();

    public int GetExecuteCount() => _executeCount;

    public void SetExecuteCount(int count) => _executeCount = count;

    /// <summary>−1 for an event without end.</summary>
    public int GetRemainExecuteCount() =>
        _targetExecuteCount <= 0 ? -1 : Math.Max(_targetExecuteCount - _executeCount, 0);

    public void Execute()
    {
        if (_targetExecuteCount <= 0 || _executeCount < _targetExecuteCount)
        {
            _executeCount++;
            _executor.Execute();
            OnExecuted();
        }
    }

    public void AbortExecuting()
    {
        if (_executor.IsExecuting())
        {
            _executor.Abort();
        }
    }

    public void Update(float dt) => OnUpdate(dt);

    public void Dispose()
    {
        OnDispose();
        GC.SuppressFinalize(this);
    }

    protected abstract bool OnIsConditionOK();

    protected virtual void OnUpdate(float dt)
    {
    }

    protected virtual void OnExecuted()
    {
    }

    protected virtual void OnDispose()
    {
    }

    protected int LivingPairs() => LivingItems(null) / 2;

    protected int LivingPairs(int id) => LivingItems(id) / 2;

    private static int CountInArena(int? id) => LevelWorld.Instance?.Spawn is not { } spawn ? 0
        : id is { } kind ? spawn.GetLivingObjectCountByID(kind)
        : spawn.GetLivingObjectCount();
}
