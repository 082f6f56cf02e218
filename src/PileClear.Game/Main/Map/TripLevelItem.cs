/*
 * Shows one level node of the map and keeps its look in step with the level data bound to it.
 * BindData stores a TripLevelInfo, writes the number, starts the looping effect when the level is
 * the current one, and passes sprite, chest and colour on to SetLevelState. Nodes are reused:
 * Recycle drops the running effect, and a later BindData gives the node another level. Two flags
 * steer this, one holding back refreshes during an opening animation, the other preventing a
 * second current-level effect.
 */
using System.Collections;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Main.Map;

/// <summary>One level on the map: its disc and number, and the house, chest and visitor's mark that it may carry.</summary>
public sealed partial class TripLevelItem : Widget
{
    public const string UnlockSprite = "ic_trip_level_unlock";
    public const string LockSprite = "ic_trip_level_lock";
    public const int EffectOrder = 2600;

    public static readonly Color ReachedColor = Color.Hex(0x76432c);
    public static readonly Color LockedColor = Color.Hex(0x807e7d);

    private readonly Label _levelNum;
    private readonly Image _levelImage;
    private readonly Button _button;
    private readonly Widget _levelGo;
    private readonly Widget _chestGo;
    private readonly Widget _houseGo;
    private readonly RectTransform _npcAnchor;
    private readonly Widget _levelAnimAnchor;
    private readonly Widget _curLevelAnimAnchor;
    private readonly Widget _nextArriveAnimAnchor;
    private readonly Image _roleImg;
    /// <summary>
    /// Null until the first BindData; Recycle leaves it in place, so it can still describe the last
    /// bound level.
    /// </summary>
    private TripLevelInfo? _info;
    private EffectInfo? _currentAnim;
    private EffectInfo? _levelArriveAnim;
    /// <summary>
    /// While true, RefreshItemDataIfNeed leaves the node alone, so a refresh can't overwrite an
    /// animation halfway; BindData resets it.
    /// </summary>
    private bool _hasOpeningAnimPlaying;
    /// <summary>
    /// Goes together with _currentAnim: set when the effect starts and cleared only in Recycle, so
    /// that repeated binds keep the one effect.
    /// </summary>
    private bool _isCurrentNimPlaying;

    /// <param name="houseAt">Where the house stands beside the disc, clear of the road.</param>
    public TripLevelItem(Vector2 houseAt)
    {
        const float Disc = 150;
        _levelImage = Art(LockSprite).Sized(Disc);
        _levelNum = Caption(size: 62).Stretched(0, 0, 0, 16);
        _levelNum.Outlined(Color.White);
        _levelGo = Group(Disc, Disc, _levelImage, _levelNum);
        // House and chest start hidden, and stay so until bound data asks for them.
        _houseGo = Group(0, 0, Icon("trip_house", 190).At(houseAt.X, houseAt.Y)).Hidden();
        _chestGo = Group(96, 96, Icon("icon_chest2", 96).Bobbing(5)).At(64, 72).Hidden();
        _roleImg = Icon("trip_mark_role", 70).At(-62, 56);
        _npcAnchor = Group(0, 0).At(0, 40).Rect;
        (_levelAnimAnchor, _curLevelAnimAnchor, _nextArriveAnimAnchor) = (Group(0, 0), Group(0, 0), Group(0, 0));
        _button = Hotspot(Disc, Disc);
        // The order sets the layers: house and current-level effect lie before the disc, chest and
        // arrival effect after it, and the button comes last to cover the whole node.
        this.Sized(Disc, Disc).With(_houseGo, _levelAnimAnchor, _curLevelAnimAnchor, _levelGo, _roleImg, _chestGo,
            _nextArriveAnimAnchor, _npcAnchor.Owner.Get<Widget>(), _button);
        _button.AddListener(OnClickItem);
    }

    public RectTransform RectTransform => Rect;

    public TripLevelInfo? Info => _info;

    /// <summary>Only the current level's node starts a level.</summary>
    public void OnClickItem()
    {
        // Before the first bind the left side is null, which equals no level, so a tap does
        // nothing.
        if (_info?.Level == LevelWorldDataManager.Instance.GetCurrentLevel())
        {
            LevelStartHandler.EnterCurrentLevelFromMain();
        }
    }

    public void BindData(TripLevelInfo info)
    {
        _info = info;
        _levelNum.Text = $"{info.Level}";

        // Long numbers far up the map still fit on the disc.
        _levelNum.FontSize = info.Level switch { < 100 => 62, < 1000 => 54, < 10000 => 42, < 100000 => 34, _ => 28 };
        _hasOpeningAnimPlaying = false;
        // A refresh binds the same level again; without the flag test each refresh would restart
        // the effect.
        if (info.Level == LevelWorldDataManager.Instance.GetCurrentLevel() && !_isCurrentNimPlaying)
        {
            PlayLevelCurrentAnim();
        }

        _houseGo.SetActive(info.HouseIcon != 0);
        _roleImg.SetActive(info.HasRandomRole);
        // A passed level hides its chest whatever HasLevelChest says; the other two states show it
        // when the data has one.
        switch (info.LevelState)
        {
            case TripLevelState.Passed:
                SetLevelState(UnlockSprite, false, 0, ReachedColor);
                break;
            case TripLevelState.Current:
                SetLevelState(UnlockSprite, info.HasLevelChest, 0, ReachedColor);
                break;
            case TripLevelState.NotReach:
                SetLevelState(LockSprite, info.HasLevelChest, 0, LockedColor);
                break;
        }
    }

    /// <summary>
    /// Changes the number's colour but not its text, which BindData has already written.
    /// </summary>
    public void SetLevelState(string spriteName, bool hasChest, int levelNum, Color color)
    {
        ResManager.LoadTripSprite(_levelImage, spriteName);
        _chestGo.SetActive(hasChest);
        _levelGo.SetActive(true);
        _levelNum.Color = color;
    }

    public void PlayLevelCurrentAnim()
    {
        // Hands the earlier effect over first, because the assignment below drops the only
        // reference this node holds to it.
        if (_currentAnim is not null)
        {
            EffectManager.Instance.PushEffect(_currentAnim);
        }

        _currentAnim = new EffectInfo(EffectType.EffectLevelCurrent)
        {
            OriginPos = _curLevelAnimAnchor.Transform.Position,
            Parent = _curLevelAnimAnchor.Transform,
            SoringOrder = EffectOrder,
            IsKeep = true,
            Callback = _ => _isCurrentNimPlaying = true,
        };
        // Raised here without waiting for Callback, so a bind that comes in between doesn't start
        // a second effect.
        _isCurrentNimPlaying = true;
        EffectManager.Instance.ShowEffect(_currentAnim);
    }

    /// <summary>
    /// Applies the stored info again, picking up changes made to that same object since the last
    /// bind.
    /// </summary>
    public void RefreshItemDataIfNeed()
    {
        if (!_hasOpeningAnimPlaying && _info is not null)
        {
            BindData(_info);
        }
    }

    public void Recycle()
    {
        if (_currentAnim is not null)
        {
            EffectManager.Instance.PushEffect(_currentAnim);
            // Must be cleared along with _currentAnim, or the node would show no effect when next
            // bound to the current level.
            _isCurrentNimPlaying = false;
            _currentAnim = null;
        }
    }

    /// <summary>Where the marker stands, from the node's middle.</summary>
    public Vector2 GetRelativeNpcAnchorPos() => _npcAnchor.AnchoredPosition;

    public Vector3 GetChestPosition() => _chestGo.Transform.Position;

    /// <summary>The disc, from which a won level's stars and coins fly.</summary>
    public Widget LevelGo => _levelGo;

    public void FixChestIconActiveAfterLevelPassed()
    {
        // With current level 12, a chest on level 11 is hidden, while one on level 12 stays.
        if (_info is { HasLevelChest: true } info && info.Level < LevelWorldDataManager.Instance.GetCurrentLevel())
        {
            _chestGo.SetActive(false);
            _levelGo.SetActive(true);
        }
    }
}
