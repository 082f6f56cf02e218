/*
 * Callers on any thread hand a change to Enqueue and await its task, while one worker owns the
 * connection and runs the changes in order of arrival. The worker gathers what is waiting into a
 * batch, runs it in one transaction with a savepoint around each change, and completes the tasks
 * only after the commit. A change that throws therefore fails alone, but a failed commit fails its
 * whole batch. Closing refuses new changes and finishes those already queued.
 */
using System.Collections.Concurrent;

namespace PileClear.Service.Storage;

/// <summary>Runs writes one after another. Those that are waiting share a commit, and so one flush to disk.</summary>
internal sealed class WriteQueue : IAsyncDisposable
{
    private const int LargestBatch = 128;

    private readonly BlockingCollection<Write> _waiting = [];
    private readonly Sql _sql;
    private readonly Task _worker;
    private bool _isClosed;

    public WriteQueue(Sql sql)
    {
        _sql = sql;
        // The worker blocks while the queue is empty, so it asks for a thread of its own instead
        // of holding one from the pool.
        _worker = Task.Factory.StartNew(
            Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <exception cref="StoppingException">In the returned task, once the queue has begun to close.</exception>
    public Task<object?> Enqueue(Func<Sql, object?> change)
    {
        var write = new Write(change);
        lock (_waiting)
        {
            // A request that outlived the host's grace for running requests may still come to write.
            if (_isClosed)
                return Task.FromException<object?>(new StoppingException());

            _waiting.Add(write);
        }

        return write.Done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        // Enqueue checks the flag and adds under this same lock, so no write can reach the
        // collection after CompleteAdding, where Add would throw.
        lock (_waiting)
        {
            _isClosed = true;
            _waiting.CompleteAdding();
        }

        await _worker;
        _waiting.Dispose();
        _sql.Dispose();
    }

    private void Work()
    {
        foreach (var first in _waiting.GetConsumingEnumerable())
        {
            List<Write> batch = [first];
            // TryTake does not wait: a lone write is committed at once, and a batch grows only
            // from writes that queued up meanwhile.
            while (batch.Count < LargestBatch && _waiting.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    private void Commit(List<Write> batch)
    {
        try
        {
            // Clears a transaction that an earlier failed batch left open; BEGIN would fail inside
            // it.
            _sql.Abandon();
            _sql.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            _sql.Execute("COMMIT");
        }
        catch (Exception failure)
        {
            // Replaces even the success of single writes, since nothing in the batch was kept.
            batch.ForEach(write => write.Failure = failure);
        }

        batch.ForEach(write => write.Finish());
    }

    private void Apply(Write write)
    {
        _sql.Execute("SAVEPOINT write");
        try
        {
            write.Outcome = write.Change(_sql);
        }
        catch (Exception failure)
        {
            // Recorded, not rethrown, so the rest of the batch goes on. ROLLBACK TO undoes the
            // change but keeps the savepoint, which is why RELEASE follows on both paths.
            write.Failure = failure;
            _sql.Execute("ROLLBACK TO write");
        }

        _sql.Execute("RELEASE write");
    }

    private sealed record Write(Func<Sql, object?> Change)
    {
        /// <summary>
        /// Without this option, code awaiting the task could run on the worker's thread and hold up
        /// later writes.
        /// </summary>
        public TaskCompletionSource<object?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public object? Outcome { get; set; }
        public Exception? Failure { get; set; }

        public void Finish()
        {
            if (Failure is null)
                Done.SetResult(Outcome);
            else
                Done.SetException(Failure);
        }
    }
}
