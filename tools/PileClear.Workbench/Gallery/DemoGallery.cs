using PileClear.Engine.Tweens;
using PileClear.Game.UI.Keyboard;
using PileClear.Workbench.Demo;

namespace PileClear.Workbench.Gallery;

/// <summary>The engine's own scene, and the text box that stands in for a phone's keyboard.</summary>
internal sealed class DemoGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new() { Scene = DemoScene.Build })
            .Shot("demo/Dialog.png", demo => demo.Wait(5).Click("Search").Type("a"))
            .Shot("demo/Heap.png", demo => demo.Click("Close").Press(Screen.Size / 2).MoveTo(new(540, 500), 0.3f))
            .Shot("demo/Keyboard-empty.png", demo => demo.Release().Do(() => OnScreenKeyboard.Open("", 500)).Wait(0.3f))
            .Shot("demo/Keyboard.png", demo => demo.Type(demo.Options.Language == "ar"
                ? "شكرًا على الأرواح يا فريق! من ينضم إليّ في المستوى 120 الليلة؟"
                : "Thanks for the lives, team! Who is joining me for level 120 tonight?")),
    ];
}
