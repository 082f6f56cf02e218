using PileClear.Engine.Web;

namespace PileClear.Game.Online.Client;

/// <summary>Cancels one call, whether it still waits for sign-in or has been sent. Its callback never runs after.</summary>
public sealed class RequestDisposable : IDisposable
{
    internal Routine? WaitRoutine { get; set; }
    internal WebCall? req { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        WaitRoutine?.Stop();
        req?.Abort();
        WaitRoutine = null;
        req = null;
    }
}
