/*
 * Keeps the bar in step with two counts: the last one shown and the one saved. SetupStarChestUI
 * compares them and either counts up, opens the chest or just draws the bar. Opening goes through
 * PlayStarChestAnim, which claims the gift and then calls SetupStarChestUI again, so the two take
 * turns until the stars left no longer fill a chest; only then does the callback run.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Resources;
using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Sound;

namespace PileClear.Game.Main.Home;

// The star chest bar: it counts stars up to the chest, and opens the chest when it is full.
public sealed partial class LevelView
{
    /// <summary>Counts a whole number into a text as "{0}/1000"; stopping the text's tweens stops it.</summary>
    public static Tween TweenStarProgressText(
        Label target, int fromValue, int endValue, float duration, bool addThousandsSeparator = false,
        object? culture = null) =>
        Tween.Count(fromValue, endValue, duration, value => target.Text = $"{value}/{StarChestFull}").Targeting(target);

    private static int StarChestFull => StarChestDataManager.Instance.GetFullStarNum();

    /// <param name="changeLast">The star flight has moved the bar already.</param>
    public void SetupStarChestUI(Action? callback, bool changeLast)
    {
        var chest = StarChestDataManager.Instance;
        _ui.StarChestGo.SetActive(chest.IsEnabled());
        if (!chest.IsEnabled())
        {
            return;
        }

        // A chest without a gift gets one now, before the icon and PlayStarChestAnim need it.
        if (chest.GetStarReward() is not { } reward)
        {
            chest.GenerateStarReward();
            reward = chest.GetStarReward()!;
        }

        ResManager.LoadIconSprite(_ui.StarRewardBoxImg, Goods.IconOf(reward.Type));
        // A buff's count is a duration and is shown as time; other gifts show a number, such as
        // x3.
        _ui.StarRewardNumText.Text = reward.Type == PropsType.Buff
            ? TimeTextUtil.CastBuffTimeToMinutes(reward.Count)
            : $"x{reward.Count}";

        var (shown, saved, full) = (chest.GetLastStarsCount(), chest.GetStarsCount(), chest.GetFullStarNum());
        var (text, fill) = (_ui.StarChestProgressTextText, _ui.StarChestFillImageImg);
        if (!changeLast)
        {
            text.Text = $"{shown}/{full}";
            fill.FillAmount = (float)shown / full;
        }

        // The new stars fill the chest. With 980 shown, 1010 saved and 1000 full, the text counts
        // from 980 to 1000, not to 1010, and the chest opens when the count ends.
        if (shown < saved && saved >= full)
        {
            text.KillTweens();
            fill.KillTweens();
            new Sequence(this)
                .Append(TweenStarProgressText(text, shown, full, StarTextSeconds))
                .Join(fill.FillTo(1, StarTextSeconds))
                .OnComplete(() => PlayStarChestAnim(callback));
        }
        else if (shown < saved)
        {
            // A count still running would go on writing over the new one.
            text.KillTweens();
            fill.KillTweens();
            TweenStarProgressText(text, shown, saved, StarTextSeconds);
            fill.FillTo((float)saved / full, StarTextSeconds);
            // Recorded at once, so a second call does not count the same stars again. The callback
            // does not wait for the count on screen.
            chest.SetLastStarsCount(saved);
            // With 300 shown and 340 saved, the chain moves on while the text is still counting to
            // 340.
            callback?.Invoke();
        }
        else if (saved >= full)
        {
            text.Text = $"{full}/{full}";
            fill.FillAmount = 1;
            PlayStarChestAnim(callback);
        }
        else
        {
            text.Text = $"{shown}/{full}";
            fill.FillAmount = (float)shown / full;
            callback?.Invoke();
        }
    }

    public void PlayStarChestAnim(Action? callback)
    {
        var chest = StarChestDataManager.Instance;
        // A copy of the gift being opened, taken before Claim moves the chest on to the next one.
        var claimed = chest.GetStarReward()! with { };
        // The claim comes before the animation, so SetupStarChestUI reads the counts left after it
        // when the animation ends.
        chest.Claim(out var nextReward);
        SoundManager.Instance.PlaySound(SoundIndex.ChestOpen, 0, PitchLevel.Level5);
        // Hidden while the opening plays from its position, and shown again before the bar is set
        // up for the next gift.
        _ui.StarRewardGo.SetActive(false);
        StarChestDataManager.OpenStarChest(_ui.StarRewardGo.Transform.Position, claimed, nextReward, () =>
        {
            _ui.StarRewardGo.SetActive(true);
            SetupStarChestUI(callback, false);
        });
    }
}
