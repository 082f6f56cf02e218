namespace PileClear.Engine.Routines;

/// <summary>Work on another thread, which the main thread polls.</summary>
/// <param name="scheduler">Where the work runs, if not on the shared pool of threads.</param>
public sealed class Job<T>(Func<T> work, TaskScheduler? scheduler = null)
{
    private readonly Task<T> _task = scheduler is null
        ? Task.Run(work)
        : Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler);

    public bool IsDone => _task.IsCompleted || (Stage.Current.Options.Lockstep && Task.WaitAny(_task) == 0);

    /// <summary>Whether the work has ended, never waiting for it, also in lockstep.</summary>
    public bool HasEnded => _task.IsCompleted;

    /// <summary>What the work threw, if it has ended that way.</summary>
    public Exception? Error => _task.Exception?.InnerException;

    /// <summary>What the work returned. Throws what it threw.</summary>
    public T Result => _task.IsCompleted
        ? _task.GetAwaiter().GetResult()
        : throw new InvalidOperationException("The job has not ended");
}
