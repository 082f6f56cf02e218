namespace PileClear.Content.Paces;

/// <summary>
/// The recorded paces of the computer opponent, "AI/r_1" (the fastest) to "AI/r_12" (the slowest): each a JSON array
/// of the seconds between one of its pairs and the next.
/// </summary>
public static class PaceLibrary
{
    public const string PathPrefix = "AI/r_";
    public const int Count = 12;

    /// <summary>The text of a pace; an error when there is none of that name.</summary>
    public static string Read(string path)
    {
        using var stream = typeof(PaceLibrary).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no opponent pace named {path}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
