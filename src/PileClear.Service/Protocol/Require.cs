using System.Diagnostics.CodeAnalysis;

namespace PileClear.Service.Protocol;

/// <summary>Checks that refuse the request when they fail.</summary>
internal static class Require
{
    public static void That([DoesNotReturnIf(false)] bool condition, ErrorCode otherwise, string message)
    {
        if (!condition)
            throw new RefusalException(otherwise, message);
    }

    /// <summary>A text that is neither blank nor too long.</summary>
    public static string Text(string? text, string name, int longest) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= longest
            ? text
            : throw Invalid($"{name} must be a text of 1 to {longest} characters.");

    public static int Number(int? number, string name, int least, int most) =>
        number >= least && number <= most
            ? number.Value
            : throw Invalid($"{name} must be a whole number from {least} to {most}.");

    public static string OneOf(string? word, string name, params string[] choices) =>
        word is not null && choices.Contains(word)
            ? word
            : throw Invalid($"{name} must be one of: {string.Join(", ", choices)}.");

    public static RefusalException Invalid(string message) => new(ErrorCode.MissingParams, message);
}
