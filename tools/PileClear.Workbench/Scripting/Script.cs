/*
 * Finds the methods marked with ScriptWordAttribute by reflection and calls them from lines of
 * text. Play reads the lines, PlayLine picks the word, and Arguments and Read convert the rest to
 * the method's parameter types. Failures travel as DriverException up to Play, which adds the line
 * number and text and stops the script.
 */
using System.ComponentModel;
using System.Reflection;
using PileClear.Content.Toys.Recipes;

namespace PileClear.Workbench.Scripting;

/// <summary>Plays lines of script on a driver. Empty lines and those that start with # are skipped.</summary>
public static class Script
{
    private static readonly SortedDictionary<string, MethodInfo> Words = new(Discovery.Types
        .SelectMany(type => type.GetMethods())
        .Where(method => method.IsDefined(typeof(ScriptWordAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<ScriptWordAttribute>()!.Word, method => method));

    /// <summary>Every word with its parameters, one a line.</summary>
    public static string Help => string.Join('\n', Words.Keys.Select(Usage));

    public static void Play(Driver game, TextReader lines, TextWriter output)
    {
        // The end of the game is checked before reading, so no further line is consumed. Skipped
        // lines count in the number too.
        for (var number = 1; !game.HasEnded && lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]) && PlayLine(game, line) is string answer)
                {
                    output.WriteLine(answer);
                }
            }
            catch (DriverException failure)
            {
                throw new DriverException($"line {number}, \"{line}\": {failure.Message}", failure);
            }
        }
    }

    private static object? PlayLine(Driver game, string line)
    {
        // A longer word sorts after its own prefix, so the last match is the longest: given words
        // "a" and "a b", the line "a b c" picks "a b". The added space lets a bare word match and
        // keeps "ab" from matching "a".
        var word = Words.Keys.LastOrDefault(word => (line + " ").StartsWith(word + " "))
            ?? throw new DriverException($"no such word; there are {string.Join(", ", Words.Keys)}");
        var (method, arguments) = (Words[word], Arguments(word, line[word.Length..].Trim()));
        // Without DoNotWrapExceptions a DriverException would arrive wrapped and slip past the
        // catch in Play. An extension method is static and takes the game as its first argument.
        return method.Invoke(
            game, BindingFlags.DoNotWrapExceptions, null, method.IsStatic ? [game, .. arguments] : arguments, null);
    }

    private static object?[] Arguments(string word, string text)
    {
        var parameters = Parameters(word);
        // For a number and a final string, "3 big red box" splits into "3" and "big red box".
        // Otherwise the split is unlimited, so that surplus arguments are counted and refused.
        var limit = parameters.LastOrDefault()?.ParameterType == typeof(string) ? parameters.Length : int.MaxValue;
        var given = text.Split(' ', limit, StringSplitOptions.RemoveEmptyEntries);
        if (given.Length > parameters.Length || parameters.Skip(given.Length).Any(missing => !missing.IsOptional))
        {
            throw new DriverException($"expected {Usage(word)}");
        }

        return [.. parameters.Select((parameter, i) =>
            i < given.Length ? Read(given[i], parameter) : parameter.DefaultValue)];
    }

    private static object? Read(string text, ParameterInfo parameter)
    {
        var converter = TypeDescriptor.GetConverter(parameter.ParameterType);
        return converter.IsValid(text)
            ? converter.ConvertFromInvariantString(text)
            : throw new DriverException($"\"{text}\" will not do for {parameter.Name!.ToUpperInvariant()}");
    }

    /// <summary>
    /// Drops the game parameter of an extension, which no script line supplies.
    /// </summary>
    private static ParameterInfo[] Parameters(string word) =>
        Words[word].GetParameters()[(Words[word].IsStatic ? 1 : 0)..];

    private static string Usage(string word) => word + string.Concat(Parameters(word).Select(parameter =>
        string.Format(parameter.IsOptional ? " [{0}]" : " {0}", parameter.Name!.ToUpperInvariant())));
}
