namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>The view of one list row, which the list binds to whichever pass level scrolls into it.</summary>
public sealed class PassRewardItemsHolder : Widget
{
    public PassRewardItemsHolder()
    {
        RewardItem = new PassPageRewardItem();
        this.Sized(RewardItem.Rect.Width, PassPageRewardItem.Height).With(RewardItem);
    }

    public PassPageRewardItem RewardItem { get; }
}
