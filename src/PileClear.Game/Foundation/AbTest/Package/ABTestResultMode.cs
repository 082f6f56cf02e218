namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>Whether the store answers from what it has, or first waits a while for its server.</summary>
public sealed record ABTestResultMode(int Mode, long WaitTimeMS)
{
    public const int MODE_LOCAL = 1;
    public const int MODE_REMOTE = 2;

    public static ABTestResultMode CreateLocalMode() => new(MODE_LOCAL, 0);

    public static ABTestResultMode CreateRemoteMode(long waitTimeMS) => new(MODE_REMOTE, waitTimeMS);

    public bool IsRemoteMode() => Mode == MODE_REMOTE;
}
