namespace PileClear.Workbench.Gallery;

/// <summary>The main screen: its tabs, its pages and the tiles of the level map.</summary>
internal sealed class MainScreenGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new FileEntry([.. Enumerable.Range(0, MapTileSheet.Kinds).Select(MapTileSheet.TileFile), "map/stack.png"],
            file => (Path.GetFileName(file) == "stack.png" ? (Action<string>)MapTileSheet.WriteStack
                : path => MapTileSheet.WriteTile(int.Parse(Path.GetFileNameWithoutExtension(path)[5..]), path))(file)),
    ];
}
