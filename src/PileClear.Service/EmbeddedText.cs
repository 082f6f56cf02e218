namespace PileClear.Service;

/// <summary>The SQL and HTML files that are compiled into the service.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("No such embedded file.", fileName));
        return reader.ReadToEnd();
    }
}
