namespace PileClear.Game.Services.Ads;

/// <summary>A caller's hold on a pending answer; disposing it drops the answer.</summary>
public sealed class SimpleDisposable : IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
