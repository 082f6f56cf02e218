using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>One pass level: its free reward, its number on the progress line, and its gold reward.</summary>
public sealed class PassPageRewardItem : Widget
{
    public const float Height = 300;

    public PassPageRewardItem()
    {
        FreeItem = new PassRewardItem(isFree: true);
        GoldItem = new PassRewardItem(isFree: false);
        SliceProFull = Fill(Palette.Gold);
        SliceProFull.Type = ImageType.Filled;
        SliceProTieFull = Fill(Palette.Gold);
        SliceProTieFull.Type = ImageType.Filled;
        _holder = Glow(260, Palette.Sunlight);
        LevelText = Caption(size: 56).Sized(100, 80);
        _topHighLine = Fill(Color.White.WithAlpha(0.8f)).Sized(960, 6).Pinned(Anchor.Top, 0, 0);
        _bottomHighLine = Fill(Color.White.WithAlpha(0.8f)).Sized(960, 6).Pinned(Anchor.Bottom, 0, 0);
        this.Sized(1000, Height).With(
            Fill(Palette.Well).Sized(28, Height),
            SliceProFull.Sized(20, Height),
            _holder,
            Disc(Palette.Well, 120).With(Disc(Tone.Neutral.Bottom, 100), LevelText),
            SliceProTieFull.Sized(20, 20).Hidden(),
            FreeItem.At(-270, 0).Directed(),
            GoldItem.At(270, 0).Directed(),
            _topHighLine, _bottomHighLine);
    }

    public PassRewardItem FreeItem { get; }
    public PassRewardItem GoldItem { get; }
    public Image SliceProFull { get; }
    public Image SliceProTieFull { get; }
    public Label LevelText { get; }

    private readonly Widget _holder;
    private readonly Image _topHighLine;
    private readonly Image _bottomHighLine;

    public void BindData(PassRewardLevel level)
    {
        FreeItem.BindData(level.FreeReward, true);
        GoldItem.BindData(level.GoldReward, false);
        LevelText.Text = $"{level.Level}";
        var current = PassDataManager.Instance.GetCurrentLevel();
        UpdateProgress(level.Level < current ? 1 : 0);
        _holder.SetActive(level.Level == current);
        _topHighLine.SetActive(level.Level == current);
        _bottomHighLine.SetActive(level.Level == current);
    }

    public void UpdateProgress(float p) => SliceProFull.FillAmount = SliceProTieFull.FillAmount = p;

    public void PlayPassAnimBefore(float duration1, float duration2)
    {
        _holder.SetActive(false);
        _topHighLine.SetActive(false);
        _bottomHighLine.SetActive(false);
        SliceProFull.FillTo(1, duration2);
    }

    public void PlayPassAnimAfter(float duration)
    {
        _holder.SetActive(true);
        _topHighLine.SetActive(true);
        _bottomHighLine.SetActive(true);
        _holder.Transform.LocalScale = new Vector3(0.2f);
        _holder.Transform.ScaleTo(1, duration).Eased(Ease.OutBack);
    }

    public void PlayClaimAppear(float duration)
    {
        FreeItem.PlayClaimAppearAnim(duration);
        if (PassDataManager.Instance.HasBuyGoldPass())
        {
            GoldItem.PlayClaimAppearAnim(duration);
        }
    }

    public void OnClickItem(PassRewardLevel level, PassType type)
    {
        if (type == PassType.Gold)
        {
            GoldItem.OnItemClick(level.GoldReward.RewardState, level.Level);
        }
        else
        {
            FreeItem.OnItemClick(level.FreeReward.RewardState, level.Level);
        }
    }
}
