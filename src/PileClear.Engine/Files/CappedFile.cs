namespace PileClear.Engine.Files;

/// <summary>A text file that only grows so far: when full it becomes the ".old" file and a new one begins.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _lock = new();

    /// <summary>Appends from any thread; false when the disk refuses.</summary>
    public bool TryAppend(string text)
    {
        lock (_lock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > maxBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllText(path, text);
                return true;
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                return false;
            }
        }
    }
}
