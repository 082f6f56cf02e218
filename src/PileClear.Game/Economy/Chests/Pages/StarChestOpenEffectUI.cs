/*
 * Lays out the star chest page in two parts: a content layer with the title, rays, large cell and
 * note, and beside it the small reward that flies. The flying reward is outside the content layer,
 * so the page can move and scale it by itself.
 */
namespace PileClear.Game.Economy.Chests.Pages;

/// <summary>The star chest's reward, grown from the home tab into the middle, and the next one dropping back.</summary>
public sealed class StarChestOpenEffectUI : BaseUI
{
    public StarChestOpenEffectUI() => Build(
        ContentGroup = Layer(
            Title = Headline().At(0, 640),
            WorldEffect = Radiance(1200).At(0, 160),
            ItemPrefab = new RewardCell(360).At(0, 160),
            Note = Caption(size: 48).Sized(700, 70).At(0, -200)),
        StarReward = Group(120, 120,
            StarRewardBox = Icon("icon_coins", 120),
            StarRewardNum = Caption(size: 34).Sized(160, 44).At(0, -62)),
        NewRewardStartPos = Group(0, 0).At(0, 160),
        ConfirmButton = TextButton(Tone.Go).At(0, -600));

    public Widget ContentGroup { get; }
    public Label Title { get; }
    public Widget WorldEffect { get; }
    public RewardCell ItemPrefab { get; }
    public Label Note { get; }
    public Widget StarReward { get; }
    public Image StarRewardBox { get; }
    public Label StarRewardNum { get; }
    /// <summary>
    /// Shares the point (0, 160) with ItemPrefab, so the next reward appears where the claimed one
    /// stood.
    /// </summary>
    public Widget NewRewardStartPos { get; }
    public ToneButton ConfirmButton { get; }

    public Label ConfirmText => ConfirmButton.Label;
}
