namespace PileClear.Workbench.Gallery;

/// <summary>Files of the gallery that are made together, in a process of their own.</summary>
internal abstract class GalleryEntry
{
    /// <summary>Their paths within the gallery, such as "toys/Animal.png".</summary>
    public abstract IReadOnlyList<string> Files { get; }

    /// <summary>Makes at least those of its files that the request wants.</summary>
    public abstract void Make(GalleryRequest request);
}

/// <summary>Files that need no running game, such as sheets and sounds.</summary>
/// <param name="files">Their paths within the gallery.</param>
/// <param name="write">Writes one of them, given its full path.</param>
internal sealed class FileEntry(IReadOnlyList<string> files, Action<string> write) : GalleryEntry
{
    public FileEntry(string file, Action<string> write) : this([file], write)
    {
    }

    public override IReadOnlyList<string> Files => files;

    public override void Make(GalleryRequest request)
    {
        foreach (var file in files.Where(request.Wants))
        {
            write(request.PathOf(file));
        }
    }
}
