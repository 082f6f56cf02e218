using PileClear.Content.Sprites;
using PileClear.Engine.Text;
using PileClear.Engine.UI;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.UI.Themes;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Workbench.Gallery;

/// <summary>A specimen of what labels can do, each in a box that shows its rectangle.</summary>
internal sealed class LetteringGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
        [new PageEntry(new() { Scene = Build }).Shot("lettering.png", stage => stage.Frames())];

    private static void Build()
    {
        CompiledContent.Register();
        LocaleManager.Create();
        Canvas.CreateScreen("Specimen").With(Fill(Tone.Neutral.Bottom).Stretched(), Column(gap: 20,
            Pair(Headline("Level 128"), Headline("المستوى 128"), height: 170),
            Pair(TextButton(Tone.Go, "Play"), TextButton(Tone.Go, "العب"), height: 164),
            Pair(Caption("Congratulations, champion!", 80), Caption("تهانينا أيها البطل العظيم!", 80), height: 100),
            Pair(
                Caption("The <b>Grand</b> Order of Toys", 60).Literal(),
                Caption("فريق جامعي الألعاب الكبير جدًا في العالم", 60).Literal(),
                height: 100),
            Pair(Caption("Start").Aligned(TextAlign.Start), Caption("البداية").Aligned(TextAlign.Start), height: 80),
            Pair(Caption("2 : 47 x3 1,240"), Caption("Zoë שלום ともだち Ёж"), height: 80),
            Pair(
                Caption("You beat <color=#0bff1c>87%</color> of all players on this level!", 64).Wrapped(),
                Caption("تفوقت على <color=#0bff1c>87%</color> من اللاعبين في هذا المستوى!", 64).Wrapped(),
                height: 240),
            Pair(
                Caption("Please read the <a href='terms'>Terms</a> first.\n\nThen play.")
                    .Wrapped().Aligned(TextAlign.Start),
                Caption("يرجى قراءة <a href='terms'>الشروط</a> في Pile Clear أولًا.\n\nثم العب.")
                    .Wrapped().Aligned(TextAlign.Start),
                height: 300),
            Pair(Caption("Extraordinarily long", 90).Wrapped(), Caption("8", 200), height: 200),
            Pair(
                new Label("<b>Plain</b> weight, for logs") { Weight = FontWeight.Plain },
                new Label("Soft shadow", 64) { Shadow = new TextShadow(Color.Black.WithAlpha(0.35f), 6) },
                height: 100)));
    }

    private static Widget Pair(Widget left, Widget right, float height) =>
        Row(gap: 20, new[] { left, right }.Select(sample =>
            Fill(Color.White.WithAlpha(0.25f)).Sized(500, height).With(sample.Stretched())));
}
