namespace PileClear.Engine.Files;

/// <summary>Writing that a crash or a full disk cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Writes aside, flushes to the disk and renames, so the file is all old or all new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var aside = path + ".tmp";
        using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault of the program.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
