namespace PileClear.Workbench.Gallery;

/// <summary>One area's share of the gallery. Implementing this is all it takes to add one.</summary>
internal interface IGallerySection
{
    IEnumerable<GalleryEntry> Entries { get; }
}
