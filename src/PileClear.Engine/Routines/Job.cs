namespace PileClear.Engine.Routines;

/// <summary>Work on another thread, which the main thread polls.</summary>
public sealed class Job<T>(Func<T> work)
{
    private readonly Task<T> _task = Task.Run(work);

    public bool IsDone => _task.IsCompleted || (Stage.Current.Options.Lockstep && Task.WaitAny(_task) == 0);

    /// <summary>What the work threw, if it has ended that way.</summary>
    public Exception? Error => _task.Exception?.InnerException;

    /// <summary>What the work returned. Throws what it threw.</summary>
    public T Result => _task.IsCompleted
        ? _task.GetAwaiter().GetResult()
        : throw new InvalidOperationException("The job has not ended");
}
