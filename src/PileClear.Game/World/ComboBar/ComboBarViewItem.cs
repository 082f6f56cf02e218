/*
 * Shows one booster as locked, in stock with a count, or for sale at a price, with a shade over it
 * while it is forbidden. Build makes the parts, and EnterReload works out at a world start whether
 * the level reached unlocks the booster. ReloadItemCount draws the whole look from the unlock
 * flag, the forbidden flag and the wallet, so a change to one of them shows only after a call to
 * it.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Boosters;
using PileClear.Game.Level.Props;

namespace PileClear.Game.World.ComboBar;

/// <summary>One booster button of the combo bar: its icon, its count or price, its lock and its greyed-out look.</summary>
public sealed class ComboBarViewItem : Component
{
    public const float Size = 190;
    private const float UnlockPause = 0.5f;
    private const float UnlockShow = 0.8f;

    public Image _icon = null!;
    public SceneObject _lockArea = null!;
    public Label _lockText = null!;
    public SceneObject _tipArea = null!;
    public Label _tipText = null!;
    public SceneObject _forbiddenHide = null!;
    public SceneObject _forbiddenHideCorner = null!;
    public SceneObject _priceArea = null!;
    public PropsType _itemType;

    public bool IsUnlocked { get; private set; }
    public bool IsItemForbidden { get; private set; }

    public ToneButton Button { get; private set; } = null!;

    public static ComboBarViewItem Build(PropsType type, Tone tone, string icon)
    {
        var button = SquareButton(tone, icon, Size);
        var item = new ComboBarViewItem { _itemType = type, Button = button };
        item._icon = button.Image!;
        item._tipText = Caption("0", 44, Tone.Danger);
        var tip = new Badge("", Tone.Danger);
        item._tipText = tip.Label;
        item._tipArea = tip.Owner;
        tip.Floating().At(Size / 2 - 14, Size / 2 - 14);
        // The price of a single item is written once here; later reloads only show or hide this
        // row.
        var price = Row(6, Icon("icon_coin", 46), Caption(GameItemTypeEx.GetItemCoinPrice(type, 1).ToString(), 40, Tone.Reward));
        item._priceArea = price.Owner;
        price.Floating().At(0, -Size / 2 + 8);
        item._lockText = Caption("", 40, Tone.Locked);
        var lockArt = Column(0, Icon("icon_lock", 90), item._lockText);
        item._lockArea = lockArt.Owner;
        var shade = Plate(new Color(0.1f, 0.12f, 0.25f, 0.55f), 40).Sized(Size, Size);
        item._forbiddenHide = shade.Owner;
        var corner = Icon("icon_lock", 48);
        corner.Floating().At(-Size / 2 + 26, Size / 2 - 26);
        item._forbiddenHideCorner = corner.Owner;
        button.With(shade, lockArt, corner, tip, price);
        button.Owner.Add(item);
        return item;
    }

    /// <summary>At a world start: locked below its level, else shown, after its unlock show the first time.</summary>
    public void EnterReload()
    {
        // The level after the last finished one: with 7 finished and an unlock level of 8, 7 + 1
        // reaches 8 and the button opens.
        var level = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
        IsUnlocked = level >= GameItemTypeEx.GetItemUnlockLevel(_itemType);
        if (!IsUnlocked || PropsDataManager.Instance.HasPropUnlockAnimPlayed(_itemType))
        {
            ReloadItemCount();
            return;
        }

        // The played mark is set by the callback, after the show, so a show that is cut short runs
        // again at the next world start.
        StartRoutine(UnlockItemAnimation(() => PropsDataManager.Instance.MarkUnlockPropAnimPlayed(_itemType)));
    }

    public void ReloadItemCount()
    {
        // A locked button hides the shade even while forbidden, but the flag is kept and the shade
        // appears at the first reload after the unlock.
        if (!IsUnlocked)
        {
            _icon.SetActive(false);
            _lockArea.SetActive(true);
            _lockText.Text = $"Lv.{GameItemTypeEx.GetItemUnlockLevel(_itemType)}";
            _tipArea.SetActive(false);
            _priceArea.SetActive(false);
            _forbiddenHide.SetActive(false);
            _forbiddenHideCorner.SetActive(false);
            return;
        }

        _icon.SetActive(true);
        _forbiddenHide.SetActive(IsItemForbidden);
        _forbiddenHideCorner.SetActive(IsItemForbidden);
        _lockArea.SetActive(false);
        var count = UserWalletDataManager.Instance.GetGameItemCount(_itemType);
        // Badge and price exclude each other: 3 in stock shows the badge, while 0 shows the price,
        // since a click then tries to buy.
        _tipArea.SetActive(count > 0);
        _priceArea.SetActive(count <= 0);
        if (count > 0)
        {
            _tipText.Text = string.Format("{0}", count);
        }
    }

    public void SetItemForbidden(bool forbidden)
    {
        if (forbidden != IsItemForbidden)
        {
            IsItemForbidden = forbidden;
            ReloadItemCount();
        }
    }

    /// <summary>
    /// Takes about 1.3 seconds: after a pause of 0.5 the lock goes and the message hands this
    /// button's Transform to its listeners, and 0.8 later the reload draws the count or price.
    /// </summary>
    public System.Collections.IEnumerator UnlockItemAnimation(Action callback)
    {
        yield return Wait.Seconds(UnlockPause);
        _lockArea.SetActive(false);
        Messager.Dispatch(MessageCmd.OnPropsUnlock, Transform);
        yield return Wait.Seconds(UnlockShow);
        ReloadItemCount();
        callback();
    }
}
