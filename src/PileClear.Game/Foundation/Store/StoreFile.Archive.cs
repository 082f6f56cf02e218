using System.IO.Compression;

namespace PileClear.Game.Foundation.Store;

// Export and import, for tools: a zip archive whose one entry is a save file, still scrambled.
public sealed partial class StoreFile
{
    private const string EntryName = "Archive";
    private const int MaxEntryBytes = 16 << 20;

    private bool _imported;

    /// <summary>Zips the file that a load reads. It never overwrites.</summary>
    public bool CreateZipCopy(string targetFile)
    {
        if (FindBest() is not { } source)
        {
            return Refuse("Nothing To Copy");
        }

        if (Path.GetDirectoryName(targetFile) is not { Length: > 0 } folder)
        {
            return Refuse("Bad file Directory: " + targetFile);
        }

        if (!Attempt("Can not create Directory: " + folder, () => Directory.CreateDirectory(folder)))
        {
            return false;
        }

        if (File.Exists(targetFile))
        {
            return Refuse("File already exists " + targetFile);
        }

        using var archive = ZipFile.Open(targetFile, ZipArchiveMode.Create);
        archive.CreateEntryFromFile(source.Path, EntryName);
        return true;
    }

    /// <summary>Makes an exported record the one that the next start loads. Until then nothing more is saved.</summary>
    public bool OverrideStore(string targetFile)
    {
        if (!File.Exists(targetFile))
        {
            return Refuse("File not exits: " + targetFile);
        }

        var json = "";
        if (!Attempt("Import error", () => json = ReadArchive(targetFile)) || !Write(json))
        {
            return false;
        }

        // The second file too, so that falling back to it cannot bring the replaced record back.
        Write(json);
        _imported = true;
        return true;
    }

    private static bool Refuse(string message)
    {
        Log.Error(message);
        return false;
    }

    private string ReadArchive(string path)
    {
        using var archive = ZipFile.OpenRead(path);
        if (archive.GetEntry(EntryName) is not { Length: <= MaxEntryBytes } entry)
        {
            throw new InvalidDataException($"{path} has no usable entry \"{EntryName}\"");
        }

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Unscramble(bytes) ?? throw new InvalidDataException($"{path} holds no saved record");
    }
}
