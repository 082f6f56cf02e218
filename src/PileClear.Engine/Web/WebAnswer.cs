namespace PileClear.Engine.Web;

/// <summary>How a web request ended. Without any answer, the status is 0 and <see cref="Error"/> says why.</summary>
public sealed record WebAnswer(int Status, string Text, IReadOnlyDictionary<string, string> Headers)
{
    public string? Error { get; private init; }
    public bool IsSuccess => Status is >= 200 and < 300;

    internal static WebAnswer Failure(string error) => new(0, "", new Dictionary<string, string>()) { Error = error };
}
