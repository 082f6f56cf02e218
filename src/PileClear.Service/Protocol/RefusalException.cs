namespace PileClear.Service.Protocol;

/// <summary>Turns a request down. Whatever the request had changed is rolled back.</summary>
public sealed class RefusalException(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code { get; } = code;
}
