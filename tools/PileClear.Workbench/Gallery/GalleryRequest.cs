using System.IO.Enumeration;

namespace PileClear.Workbench.Gallery;

/// <summary>What the gallery is asked for: everything, or only some names.</summary>
internal sealed record GalleryRequest(string Folder, string Language, IReadOnlyList<string> Only)
{
    /// <summary>A name picks a file, its states ("Name-state") or a whole folder, and may hold wildcards.</summary>
    public bool Wants(string file) => Only.Count == 0 || Only.Any(name => NamesOf(file).Any(candidate =>
        FileSystemName.MatchesSimpleExpression(name, candidate)));

    /// <summary>The full path of one of the gallery's files, in a folder that exists.</summary>
    public string PathOf(string file)
    {
        var path = Path.GetFullPath(Path.Combine(Folder, file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string[] NamesOf(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return [name, name.Split('-')[0], file, Path.ChangeExtension(file, null), file.Split('/')[0]];
    }
}
