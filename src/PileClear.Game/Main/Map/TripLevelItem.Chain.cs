/*
 * Plays a node's effects as the marker leaves or reaches it, and moves the record's LevelState to
 * Passed or Current along the way. PlayLastItemAnimOld picks the house, chest or unlock animation
 * from the record. Callers chain their next step through the callback, but its moment differs: the
 * house runs it at once, the chest after its shake, and the pass and unlock effects from their own
 * callbacks. The record may be null, in which case state changes are skipped while the callback
 * still runs.
 */
using System.Collections;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Main.Map;

// What a node plays while the marker leaves it or comes to it.
public sealed partial class TripLevelItem
{
    public void HandleNpcLeave(Action? callback)
    {
        Recycle();
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.EffectLevelPass)
        {
            OriginPos = _levelAnimAnchor.Transform.Position,
            Parent = _levelAnimAnchor.Transform,
            SoringOrder = EffectOrder,
            Callback = _ =>
            {
                // The caller's step runs before the state changes, so it still sees the level's
                // old state.
                callback?.Invoke();
                if (_info is not null)
                {
                    _info.LevelState = TripLevelState.Passed;
                }
            },
        });
    }

    public void HandleNpcArrive()
    {
        if (_info is not null)
        {
            // The state is set before the refresh, so that the refresh works from the new one.
            _info.LevelState = TripLevelState.Current;
        }

        RefreshItemDataIfNeed();
    }

    /// <summary>
    /// Ends in the same Passed state as HandleNpcLeave without showing an effect; here the state
    /// changes before the callback runs.
    /// </summary>
    public void HandleNpcLeaveNoAnim(Action? callback)
    {
        (_currentAnim, _isCurrentNimPlaying) = (null, false);
        _info?.LevelState = TripLevelState.Passed;
        callback?.Invoke();
    }

    public void PlayLastItemAnimOld(Action? callback)
    {
        // A null record also fails this test and the next, and so ends at the unlock animation.
        // The house goes first: a level with both a house and a chest plays only the house.
        if (_info?.HouseIcon is not (null or 0))
        {
            PlayHouseOpenAnim(callback);
        }
        else if (_info?.HasLevelChest == true)
        {
            PlayChestOpenAnim(callback);
        }
        else
        {
            StartRoutine(PlayUnlockItemAnim(callback));
        }
    }

    public void PlayLastItemAnimNew(Action? callback)
    {
        _hasOpeningAnimPlaying = _isCurrentNimPlaying = true;
        _info?.LevelState = TripLevelState.Passed;
        RefreshItemDataIfNeed();
        callback?.Invoke();
    }

    public void PlayHouseOpenAnim(Action? callback)
    {
        _hasOpeningAnimPlaying = true;
        _houseGo.SetActive(true);

        // A hop that shows the house has something new inside.
        var house = _houseGo.Transform.Child(0);
        // Completing an earlier hop leaves the house at its final scale instead of stuck halfway.
        house.KillTweens(complete: true);
        new Sequence().Append(house.ScaleTo(1.18f, 0.15f)).Append(house.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Targeting(house);
        // Nothing here waits for the 0.4 seconds of the hop; the callback and the refresh run in
        // the same call that starts it.
        callback?.Invoke();
        _hasOpeningAnimPlaying = false;
        RefreshItemDataIfNeed();
    }

    /// <summary>
    /// The shake takes 0.8 seconds in all, and the opening flag stays set until it completes.
    /// </summary>
    public void PlayChestOpenAnim(Action? callback)
    {
        _chestGo.SetActive(true);
        _hasOpeningAnimPlaying = true;
        var chest = _chestGo.Transform;
        new Sequence()
            .Append(chest.LocalRotateTo(new Vector3(0, 0, 15), 0.1f))
            .Append(chest.LocalRotateTo(new Vector3(0, 0, -15), 0.2f))
            .Append(chest.LocalRotateTo(new Vector3(0, 0, 10), 0.2f))
            .Append(chest.LocalRotateTo(new Vector3(0, 0, -10), 0.2f))
            .Append(chest.LocalRotateTo(Vector3.Zero, 0.1f))
            .Targeting(chest)
            .OnComplete(() =>
            {
                _chestGo.SetActive(false);
                // The flag is lowered before the refresh and the callback, so both find the
                // opening finished.
                _hasOpeningAnimPlaying = false;
                RefreshItemDataIfNeed();
                callback?.Invoke();
            });
    }

    public IEnumerator PlayUnlockItemAnim(Action? callback)
    {
        // The effect starts one frame after the routine does.
        yield return null;
        _levelArriveAnim = new EffectInfo(EffectType.EffectNextLevelArrive)
        {
            OriginPos = _nextArriveAnimAnchor.Transform.Position,
            Parent = _nextArriveAnimAnchor.Transform,
            SoringOrder = EffectOrder,
            Callback = _ =>
            {
                // The field holds the effect only while it plays, and is emptied first so that the
                // callback finds no arrival under way.
                _levelArriveAnim = null;
                callback?.Invoke();
                _info?.LevelState = TripLevelState.Current;
            },
        };
        // The node takes its unlocked look 0.35 seconds into the effect, on a timer of its own
        // rather than from the effect's callback.
        new Sequence().Interval(0.35f).OnComplete(() =>
        {
            ResManager.LoadTripSprite(_levelImage, UnlockSprite);
            _levelNum.Color = ReachedColor;
        }).Targeting(this);
        EffectManager.Instance.ShowEffect(_levelArriveAnim);
    }
}
