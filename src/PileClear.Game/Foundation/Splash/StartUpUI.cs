using PileClear.Content.Sprites;
using PileClear.Engine.Animation;
using PileClear.Engine.Modelling;
using PileClear.Engine.Text;

namespace PileClear.Game.Foundation.Splash;

/// <summary>The title screen: the logo bounces in, letter by letter, over a heap of toys.</summary>
internal sealed class StartUpUI
{
    /// <summary>Above every page, since the main page opens behind the splash.</summary>
    private const int SortingOrder = 7000;

    private const float LetterOverlap = 74;
    private const float LetterDelay = 0.045f;

    private readonly List<Image> _letters = [];

    public StartUpUI(RectTransform root)
    {
        root.Size = Screen.Size;
        root.Owner.Add(new Canvas { SortingOrder = SortingOrder });
        root.Owner.Add<Raycaster>();
        Backdrop = Place(root, "splash_sky", Vector2.Zero, Screen.Size);
        Place(root, "fx_rays", new(0, 400), new(2300)).Spinning(40).Alpha = 0.3f;
        Place(root, "fx_glow", new(0, 400), new(1300, 1000)).Alpha = 0.55f;
        Word(root, "PILE", y: 560, scale: 1.3f);
        Word(root, "CLEAR", y: 250, scale: 1.04f);
        Place(root, "fx_sparkle", new(-400, 730), new(150)).Pulsing(0.3f, 0.9f);
        Place(root, "fx_sparkle", new(420, 640), new(110)).Pulsing(0.35f, 0.7f);
        Place(root, "fx_sparkle", new(450, 70), new(130)).Pulsing(0.3f, 1.1f);

        LoadingText = new Label("", 58) { Outline = new TextOutline(Color.Hex(0x1b2468), 7) };
        LoadingText.Rect.SetParent(root);
        (LoadingText.Rect.AnchoredPosition, LoadingText.Rect.Size) = (new(0, -830), new(800, 100));
    }

    public Image Backdrop { get; }

    public Label LoadingText { get; }

    public void PlayEntrance()
    {
        foreach (var (index, letter) in _letters.Index())
        {
            letter.Rect.LocalScale = Vector3.Zero;
            letter.Rect.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(index * LetterDelay);
        }
    }

    private static Image Place(RectTransform parent, string sprite, Vector2 at, Vector2 size)
    {
        var image = new Image(SpriteLibrary.Get(sprite));
        image.Rect.SetParent(parent);
        (image.Rect.AnchoredPosition, image.Rect.Size) = (at, size);
        return image;
    }

    /// <summary>Sets a word on an arch, each letter leaning outwards.</summary>
    private void Word(RectTransform parent, string word, float y, float scale)
    {
        var sprites = word.Select(letter => LogoLetters.Of(word, letter)).ToList();
        var x = -sprites.Sum(sprite => sprite.Size.X - LetterOverlap) * scale / 2;
        foreach (var sprite in sprites)
        {
            var advance = (sprite.Size.X - LetterOverlap) * scale;
            var middle = x + advance / 2;
            var letter = Place(parent, sprite.Name, new(middle, y - middle * middle / 3600), sprite.Size * scale);
            letter.Rect.LocalEulerAngles = new Vector3(0, 0, -middle / 42);
            _letters.Add(letter);
            x += advance;
        }
    }
}
