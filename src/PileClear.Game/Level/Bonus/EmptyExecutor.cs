namespace PileClear.Game.Level.Bonus;

/// <summary>For an event kind that does nothing: it counts its run and is over at once.</summary>
public sealed class EmptyExecutor : ExecutorAbstract
{
    public override bool IsExecuting() => false;

    public override void Execute()
    {
    }

    public override void Abort()
    {
    }
}
