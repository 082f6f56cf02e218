/*
 * Photographs two pages in one launch, the error message and then the loading page; the second
 * shot closes the message first, because both run in the same game and the message would otherwise
 * still be open.
 */
using PileClear.Content.Texts;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The pages that any part of the game may open.</summary>
internal sealed class SharedPagesGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry()
            .Shot("Message", game => game.Started().Do(OpenMessage).Wait(0.5f))
            .Shot("Loading", game => game.Do(() => UIManager.Instance.ClosePage(UIType.Message)).Wait(0.5f)
                .Do(LoadingPage.Open).Wait(0.5f)),
    ];

    private static void OpenMessage() => UIManager.Instance.OpenPage(
        UIType.Message, LocaleManager.Translate(TextKey.Oops), LocaleManager.Translate(TextKey.NetworkError));
}
