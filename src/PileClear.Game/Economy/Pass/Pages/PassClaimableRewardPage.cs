using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>
/// The rewards that a season left: the pass credited them in the save that ended the season, so this page only
/// shows them. Argument: the merged rewards.
/// </summary>
public sealed class PassClaimableRewardPage : GamePage<PassRewardUI>
{
    private List<PassRewardData> _reward = [];

    /// <summary>The rewards shown.</summary>
    public IReadOnlyList<PassRewardData> Rewards => _reward;

    public override void Init()
    {
        base.Init();
        BindOnce(View.ClaimButtonBtn, OnClaimClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DlgGoldpassAllReward.DlgShow();
        View.TitleTextText.Text = Say("338");
        View.ClaimTextText.Text = Say("6");
        _reward = args[0] as List<PassRewardData> ?? [];
        CreateItems();
    }

    /// <summary>One cell per reward; the cells of an earlier opening go first.</summary>
    public void CreateItems()
    {
        View.Cells.Transform.DestroyChildren();
        foreach (var entry in _reward)
        {
            var amount = entry.Type == PropsType.Buff ? PassRewardItem.BuffStr(entry.Count) : $"x{entry.Count}";
            var cell = new RewardCell(200, Tone.Reward).Show(Goods.IconOf(entry.Type), amount);
            cell.Transform.SetParent(View.Cells.Transform);
        }

        Layout.Rebuild(View.Cells.Rect);
    }

    private void OnClaimClick()
    {
        DlgGoldpassAllReward.DlgClkClaimAll();
        ClosePage();
    }
}
