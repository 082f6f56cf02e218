/*
 * Plays the steps that follow a won level, each handing on to the next by a callback: stars and
 * coins, the star chest, the pass key, then the map. Input goes off at the start and comes back in
 * OnPopupsShowed, or at once when there is nothing to play. A step that fails to call its callback
 * stops the chain and leaves input off, so a new step must call on from its own branches.
 */
using System.Collections;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Foundation.Routines;
using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Top;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Main.Home;

// The way back from a won level: coins and stars fly home, the pass key flies to the pass, the map moves on.
public sealed partial class LevelView
{
    public const int FlightOrder = 3002;
    public const float ChainPause = 0.5f;
    public const float StarFlightSeconds = 1;
    public const float KeyDelay = 0.3f;
    public const float KeyPause = 0.5f;

    public static readonly IReadOnlyList<float> StarDelays = [0, 0.08f, 0.14f, 0.17f, 0.22f];

    // The key rises ahead of its sideways glide, so it flies to the pass in an arc.
    private readonly Curve _passKeyAnimationCurveY = new((0, 0), (0.3f, 0.72f), (1, 1));

    /// <summary>Whether the chain is under way, from its first frame until input is back.</summary>
    public bool IsChainPlaying { get; private set; }

    /// <summary>
    /// The level given is the one to play next. Prepare starts this as the last thing it does.
    /// </summary>
    public IEnumerator PlayLevelPassAnimIfNeedOld(int level)
    {
        IsChainPlaying = true;
        yield return null;
        UnableBtnClick();
        // The marker already stands at this level or beyond, so there is no win to show: the bar
        // is refreshed and input returns.
        if (TripScene.GetNpcCurrentLevel() >= level)
        {
            SetUITouchEnable(true);
            SetupStarChestUI(null, false);
            IsChainPlaying = false;
            yield break;
        }

        yield return Wait.Seconds(ChainPause);
        var chest = StarChestDataManager.Instance;
        // Wrapped in a delegate because it must wait for the stars, and for a chest they may fill.
        Action keyStep = () => PlayPassKeyAnim(() => PlayLevelPassAnimOld(level));
        // The last count is what the bar has shown and the current one what is saved; the
        // difference is what flies.
        if (chest.GetStarsCount() > chest.GetLastStarsCount())
        {
            StartRoutine(FlyStar(chest.GetStarsCount() - chest.GetLastStarsCount(), keyStep));
        }
        else
        {
            SetupStarChestUI(keyStep, false);
        }
    }

    public IEnumerator FlyStar(int num, Action callback)
    {
        yield return null;
        var start = GetLastTripItemPosition();
        if (CoinTempCounter.BonusLevelTempCoinAnim > 0)
        {
            CoinEffectManager.Instance.PlayCoinAnimWithTopRect(CoinTempCounter.BonusLevelTempCoinAnim,
                [start, TopRectManager.GetCoinIconPos()], FlightOrder);
            // Emptied as soon as the flight starts, so the same coins do not fly again on the next
            // return.
            CoinTempCounter.BonusLevelTempCoinAnim = 0;
        }

        var chest = StarChestDataManager.Instance;
        StarEffectManager.Instance.PlayStarAnim(start, _ui.StarIconTrans.Transform.Position, StarDelays,
            StarFlightSeconds, star =>
            {
                SoundManager.Instance.PlaySound(SoundIndex.MainPageGetStar, 0, PitchLevel.Level5);
                // Each star but the last moves the bar by a step; the last hands over to
                // SetupStarChestUI, which carries the chain on.
                if (star < StarEffectManager.StarCount - 1)
                {
                    PlayStarIconShakeAnim();
                    var full = chest.GetFullStarNum();
                    // Works back from the final count by whole steps. If StarCount is 5 and 12
                    // stars take the count from 100 to 112, a step is 12 / 5 = 2: the first star
                    // shows 112 - 2 x 4 = 104, the fourth 110. The remainder falls into the first
                    // step.
                    var shown = chest.GetStarsCount() - num / StarEffectManager.StarCount * (StarEffectManager.StarCount - 1 - star);
                    // A count past the chest's size would overfill the bar.
                    shown = Math.Min(shown, full);
                    _ui.StarChestFillImageImg.FillAmount = (float)shown / full;
                    _ui.StarChestProgressTextText.Text = $"{shown}/{full}";
                }
                else
                {
                    SetupStarChestUI(callback, true);
                }
            }, FlightOrder);
    }

    /// <summary>
    /// Calls on at once when the pass is off or fully collected. HasCollectedAll is asked only
    /// after Init has run.
    /// </summary>
    public void PlayPassKeyAnim(Action callback)
    {
        var pass = PassDataManager.Instance;
        if (!pass.PassIsEnable())
        {
            callback();
            return;
        }

        if (!pass.HasInit())
        {
            pass.Init();
        }

        if (pass.HasCollectedAll())
        {
            callback();
            return;
        }

        var keys = PassDataHandler.GetLastAddKeyCountFromLevel();
        // Read before the flight and handed to Finish, so the decision rests on the keys held at
        // this moment.
        var levelComplete = pass.GetCurrentKeysNum() >= pass.GetCurrentLevelFullKeysNum();
        if (keys > 0)
        {
            // Cleared before the flight, so the same keys are not flown twice.
            PassDataHandler.ClearLastAddKeyCountFromLevel();
            CoroutineProxy.Instance.WaitForSeconds(KeyDelay, () => PassEffectManager.Instance.PlayPassKeyAnim(
                _ui.PassKeyFlyStartPointTrans.Transform.Position, _ui.PassEntryBtn.Transform.Position, () =>
                {
                    PlayPassIconShakeAnim();
                    CoroutineProxy.Instance.WaitForSeconds(KeyPause, () => Finish(levelComplete));
                }, _passKeyAnimationCurveY, FlightOrder));
        }
        else
        {
            Finish(levelComplete);
        }

        void Finish(bool complete)
        {
            // A pass page that is already up would not open again, nor ever call the chain on.
            if (!complete || UIManager.Instance.IsOpen(UIType.PassDetail))
            {
                callback();
                return;
            }

            // The chain goes on when this opening closes; a later visit from the pass entry has no part in it.
            UIManager.Instance.OpenPage(UIType.PassDetail, callback);
        }
    }

    /// <summary>
    /// With level 12 to play, level 11 is the one whose passing is animated.
    /// </summary>
    public void PlayLevelPassAnimOld(int level) => TripScene.PlayLevelPassAnim(level - 1, () =>
        StartRoutine(TripScene.PlayAnimAfterLevelPassOld()));
}
