namespace PileClear.Game.Level.Bonus;

/// <summary>What a bonus event does when its condition holds.</summary>
public abstract class ExecutorAbstract
{
    public abstract bool IsExecuting();

    public abstract void Execute();

    public abstract void Abort();
}
