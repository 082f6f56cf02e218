/*
 * Presents an opened chest: the chest flies in if a start position was given, swells, swaps to its
 * open picture and throws its goods into slots, after which the confirm button appears. Prepare
 * reads the arguments by position and starts the Opening routine, which goes on to PlayOpen by
 * itself, without a tap. The reward cells are pooled: PlayItemAnim takes them from the cache or
 * makes new ones, and Clear puts them back. Confirming closes the page, restores the scene tag and
 * only then runs the caller's action.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Sound;

namespace PileClear.Game.Economy.Chests.Pages;

/// <summary>
/// An opened chest of a level, a team quest or a versus day. It credits nothing: its caller has. Arguments: the
/// chest's type, its reward, an action at once, an action on confirm, and where the chest flies in from.
/// </summary>
public sealed class ChestOpenEffectPage : GamePage<ChestOpenEffectUI>
{
    public const string ANIM_OPEN = "eff_box_open";

    private const float FlyInScale = 0.34f;
    private const float LandedScale = 1;
    private const float ItemFlight = 0.3f;
    private const float ItemStagger = 0.2f;
    private const float Dimmed = 0.78f;

    private readonly List<RewardCell> _itemList = [];
    /// <summary>
    /// Cells wait here between openings. The 5 is only the starting capacity, so a longer list of
    /// goods still fits.
    /// </summary>
    private readonly Stack<RewardCell> _itemCache = new(5);
    private ChestType _chestType;
    private ChestReward _reward = new();
    private Action? _animEndCallback;
    private Vector3? _chestMoveAnimStartPos;
    private (string Closed, string Open) _chestIcon;

    public override void Init()
    {
        base.Init();
        View.ConfirmText.Text = Say("59");
        BindOnce(View.ConfirmButton, OnClaimClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        DevAnalyze.SetProSceneTag(SceneTag.ChestOpening);
        // A missing type falls back to Level and a missing reward to an empty one, but args must
        // hold at least four entries, since the indexes up to 3 are read unchecked.
        _chestType = args[0] as ChestType? ?? ChestType.Level;
        _reward = args[1] as ChestReward ?? new ChestReward();
        (args[2] as Action)?.Invoke();
        _animEndCallback = args[3] as Action;
        // The fifth argument is optional; null means the chest starts in place and Opening skips
        // the flight.
        _chestMoveAnimStartPos = args.Length > 4 ? args[4] as Vector3? : null;
        View.ConfirmButton.SetActive(false);
        // A level chest starts on a dark background. The others start fully clear and are darkened
        // while the chest flies in.
        View.BgImage.Color = _chestType == ChestType.Level ? Color.Black.WithAlpha(0.6f) : Color.Black.WithAlpha(0);
        View.Title.Text = Say(_chestType == ChestType.Level ? "6022" : "6018");
        // Needs _chestType and _reward, and must run before Opening, which reads the icon pair in
        // its first lines.
        ChooseChestIcon();
        StartRoutine(Opening());
        if (_chestType == ChestType.Team)
        {
            DlgTeamReward.Show();
        }
    }

    public override void Clear()
    {
        base.Clear();
        StopAllRoutines();
        // The tweens go first, because a landed cell bobs forever and would keep moving while it
        // waits in the cache or after its next use.
        foreach (var item in _itemList)
        {
            item.Transform.KillTweens();
            item.SetActive(false);
            _itemCache.Push(item);
        }

        _itemList.Clear();
        View.ChestFly.Transform.KillTweens();
    }

    /// <summary>
    /// Only the remaining types look up the reward's chest row; an id without a row gets the
    /// icon_chest2 pair.
    /// </summary>
    public void ChooseChestIcon() => _chestIcon = _chestType switch
    {
        ChestType.Level => ("icon_chest7", "icon_chest7_open"),
        ChestType.Team => ("icon_chest4", "icon_chest4_open"),
        _ => ConfChestInfo.Get(_reward.ChestId) is { } row ? (row.IconChestClose, row.IconChestOpen) : ("icon_chest2", "icon_chest2_open"),
    };

    /// <summary>
    /// Three or more goods share the five places of Points3. The remainder keeps the index in
    /// range: with seven goods, index 5 gives 5 % 5 = 0 and lands on the first place again.
    /// </summary>
    public Vector3 GetItemPosition(int totalCount, int index)
    {
        var group = totalCount switch { 1 => View.Points1, 2 => View.Points2, _ => View.Points3 };
        return group.Transform.Child(index % group.Transform.ChildCount).Position;
    }

    private IEnumerator Opening()
    {
        View.ChestFly.Sprite = SpriteLibrary.Get(_chestIcon.Closed);
        View.ChestOpen.Sprite = SpriteLibrary.Get(_chestIcon.Open);
        View.ChestOpen.SetActive(false);
        View.Rays.SetActive(false);
        View.ChestFly.SetActive(true);
        var fly = View.ChestFly.Transform;
        // Without a start position the chest stands at the effect point in full size; with one it
        // starts there at 0.34.
        fly.Position = _chestMoveAnimStartPos ?? View.EffectPoint.Transform.Position;
        fly.LocalScale = new Vector3(_chestMoveAnimStartPos is null ? LandedScale : FlyInScale);
        yield return Wait.EndOfFrame;
        if (_chestMoveAnimStartPos is not null)
        {
            yield return Wait.Seconds(0.3f);
            fly.MoveTo(View.ChestFlyEndPos.Transform.Position, 0.7f).Eased(Ease.OutQuad);
            fly.ScaleTo(LandedScale, 0.7f);
            if (_chestType != ChestType.Level)
            {
                View.BgImage.FadeTo(Dimmed, 0.7f);
            }

            // Matches the 0.7 seconds of the flight, so the chest opens only once it has landed.
            yield return Wait.Seconds(0.7f);
        }

        OnOpenClick();
    }

    private void OnOpenClick()
    {
        PlayOpen();
        if (_chestType == ChestType.Team)
        {
            DlgTeamReward.ClkOpen();
        }
    }

    private void PlayOpen()
    {
        var goods = new List<(string Icon, int Count)>();
        // Coins come first and are left out at zero, so they take slot 0 whenever there are any.
        if (_reward.Coin > 0)
        {
            goods.Add(("icon_coins", _reward.Coin));
        }

        goods.AddRange(_reward.GameItems.Select(item => (Goods.IconOf(item.Key), item.Value)));
        var fly = View.ChestFly.Transform;
        // The swell takes 0.5 seconds, then the pictures swap, and the goods leave another 0.5
        // seconds later. The last interval grows with the goods: three cells start at 0, 0.2 and
        // 0.4, and the button comes at 0.6, while the third is still landing (0.4 + 0.3 = 0.7).
        new Sequence(fly)
            .Append(fly.ScaleTo(LandedScale * 1.1f, 0.25f))
            .Append(fly.ScaleTo(LandedScale, 0.25f))
            .Call(() =>
            {
                SoundManager.Instance.PlaySound(SoundIndex.ChestOpen);
                View.ChestFly.SetActive(false);
                View.ChestOpen.SetActive(true);
                View.Rays.SetActive(true);
            })
            .Interval(0.5f)
            .Call(() =>
            {
                for (var k = 0; k < goods.Count; k++)
                {
                    PlayItemAnim(goods[k].Icon, goods[k].Count, GetItemPosition(goods.Count, k), ItemStagger * k);
                }
            })
            .Interval(ItemStagger * goods.Count)
            .Call(() =>
            {
                View.ConfirmButton.SetActive(true);
                // A tap counts only after the button has finished appearing.
                View.ConfirmButton.Interactable = false;
                View.ConfirmButton.PlayAppearAnim(() => View.ConfirmButton.Interactable = true);
            });
    }

    private void PlayItemAnim(string icon, int count, Vector3 pos, float delay)
    {
        var item = _itemCache.TryPop(out var cached) ? cached : CreateItem();
        item.Show(icon, $"x{count}");
        _itemList.Add(item);
        var node = item.Transform;
        node.Position = View.EffectPoint.Transform.Position;
        node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Hidden until its own delay is over, so that waiting cells do not pile up on the chest.
        item.SetActive(false);
        // The bobbing starts from a callback because it is measured from the landed position: 50
        // units down and back, without end, until Clear kills it.
        new Sequence(node)
            .Interval(delay)
            .Call(() => item.SetActive(true))
            .Append(node.ScaleTo(1, ItemFlight))
            .Join(node.MoveTo(pos, ItemFlight))
            .Call(() => ((RectTransform)node).AnchoredMoveYTo(((RectTransform)node).AnchoredPosition.Y - 50, 1)
                .Looped(Tween.Forever, LoopMode.Yoyo).Eased(Ease.InOutSine));
    }

    private RewardCell CreateItem()
    {
        var cell = new RewardCell(240);
        cell.Transform.SetParent(View.Content);
        return cell;
    }

    private void OnClaimClick()
    {
        if (_chestType == ChestType.Team)
        {
            DlgTeamReward.ClkClaim();
        }

        // Taken into a local first, so that nothing ClosePage sets off can change which action
        // runs.
        var end = _animEndCallback;
        ClosePage();
        DevAnalyze.BackToLastSceneTag();
        end?.Invoke();
    }
}
