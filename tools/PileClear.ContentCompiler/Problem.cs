namespace PileClear.ContentCompiler;

/// <summary>A fault in a source file, written so that the build shows it as an error at that line.</summary>
public sealed record Problem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Message}";
}
