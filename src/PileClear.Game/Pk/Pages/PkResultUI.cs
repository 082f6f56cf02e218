namespace PileClear.Game.Pk.Pages;

/// <summary>The end of a match: the banner of the result, the score bar, the coins won and the way home.</summary>
public sealed class PkResultUI : BaseUI
{
    public PkResultUI() => Build(
        TitleAreaGo = Group(1000, 420,
                Radiance(760),
                VictoryGO = Group(900, 300, Icon("icon_trophy", 260).Pinned(Anchor.Top, 0, 40),
                    Ribbon(Headline(Say(TextKey.PkVictory), 96), Tone.Reward, 820).Pinned(Anchor.Bottom, 0, 0)),
                DrawGO = Group(900, 300, Icon("icon_star", 220).Pinned(Anchor.Top, 0, 40),
                    Ribbon(Headline(Say(TextKey.PkDraw), 96), Tone.Neutral, 820).Pinned(Anchor.Bottom, 0, 0)),
                LoseGO = Group(900, 300, Icon("icon_heart_broken", 220).Pinned(Anchor.Top, 0, 40),
                    Ribbon(Headline(Say(TextKey.PkDefeat), 96), Tone.Locked, 820).Pinned(Anchor.Bottom, 0, 0)))
            .Pinned(Anchor.Center, 0, 560),
        TopViewGo = new PkTopView().Pinned(Anchor.Center, 0, 160),
        RewardAreaGo = Card(640, 300, Tone.Reward).Pinned(Anchor.Center, 0, -260).With(
            RewardTitleText = Caption("", 56).Sized(560, 80).Pinned(Anchor.Top, 0, -50),
            Icon("icon_coins", 130).Pinned(Anchor.Center, -110, -30),
            RewardCountText = Caption("", 72).Leading().Sized(300, 100).Pinned(Anchor.Center, 90, -30)),
        ClaimBtn = TextButton(Tone.Go, width: 520).Pinned(Anchor.Center, 0, -620));

    public Widget TitleAreaGo { get; }
    public Widget VictoryGO { get; }
    public Widget DrawGO { get; }
    public Widget LoseGO { get; }
    public PkTopView TopViewGo { get; }
    public Image RewardAreaGo { get; }
    public Label RewardTitleText { get; }
    public Label RewardCountText { get; }
    public ToneButton ClaimBtn { get; }
    public Label ClaimTextText => ClaimBtn.Label;
}
