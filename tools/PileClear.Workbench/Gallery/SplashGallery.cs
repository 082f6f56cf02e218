namespace PileClear.Workbench.Gallery;

/// <summary>What shows before the first page.</summary>
internal sealed class SplashGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries => [new PageEntry().Shot("Splash", game => game.Wait(1.5f))];
}
