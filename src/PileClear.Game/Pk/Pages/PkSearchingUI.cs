namespace PileClear.Game.Pk.Pages;

/// <summary>The search for an opponent: the player against a question mark whose names flicker by, and a count-down.</summary>
public sealed class PkSearchingUI : BaseUI
{
    private const float Head = 300;

    public PkSearchingUI() => Build(
        ContentGo = Layer(
            Wallpaper(Tone.Event).Stretched(),
            FXGo = Radiance(900).Pinned(Anchor.Center, 0, 120),
            Group(Head, Head + 120,
                    Disc(Color.White, Head + 20),
                    UserIconImg = Icon("av_1", Head - 20),
                    UserNameGo = Caption("", 52).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40),
                    UserNameGoldGo = Caption("", 52, Tone.Reward).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40))
                .Pinned(Anchor.Center, -260, 420).Directed(),
            Headline(Say(TextKey.PkVs), 150).Outlined(Color.Hex(0xb86200)).Pinned(Anchor.Center, 0, 120),
            Group(Head, Head + 120,
                    Disc(Color.White, Head + 20),
                    AiIconGo = Icon("av_2", Head - 20),
                    AiUnknownIconGo = Caption("?", 200, Tone.Event).Sized(Head, Head),
                    AiNameText = Caption("", 52).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40))
                .Pinned(Anchor.Center, 260, -200).Directed(),
            Well(300, 160).Pinned(Anchor.Center, 0, -560).With(TimeTextText = Headline("5", 110)),
            SearchTextText = Caption("", 56).Sized(900, 90).Pinned(Anchor.Center, 0, -720)));

    public Widget ContentGo { get; }
    public Widget FXGo { get; }
    public Image UserIconImg { get; }
    public Label UserNameGo { get; }
    public Label UserNameText => UserNameGo;
    public Label UserNameGoldGo { get; }
    public Label UserNameGoldText => UserNameGoldGo;
    public Image AiIconGo { get; }
    public Image AiIconImg => AiIconGo;
    public Label AiUnknownIconGo { get; }
    public Label AiNameText { get; }
    public Label TimeTextText { get; }
    public Label SearchTextText { get; }
}
