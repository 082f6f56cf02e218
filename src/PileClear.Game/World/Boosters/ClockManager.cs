/*
 * Plays out the use of one clock: PerformClock takes it from the wallet, starts the effect and
 * announces the use, and the effect's callback then plays the second sound, restores the scene tag
 * and runs the caller's action.
 */
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.World.Boosters;

/// <summary>The clock chosen before a level: a ringing clock, then extra time.</summary>
public sealed class ClockManager
{
    /// <summary>
    /// PerformClock does not apply this time itself.
    /// </summary>
    public const float ClockAddTime = 60.5f;

    private static readonly Vector3 EffectPlace = new(0, 15.2f, -4);

    public void Init()
    {
    }

    public void PerformClock(Action callback)
    {
        // Paired with BackToLastSceneTag in the effect's callback, so the tag holds until the
        // effect calls back.
        DevAnalyze.SetProSceneTag(SceneTag.Clock);
        SoundManager.Instance.PlaySound(SoundIndex.Clock, 0, PitchLevel.Level5);
        UserWalletDataManager.Instance.ConsumeGameItem(PropsType.Clock, 1, notifyChange: true);
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.UseClockA)
        {
            IsWorldEffect = true,
            IsKeep = false,
            OriginPos = EffectPlace,
            Callback = _ =>
            {
                SoundManager.Instance.PlaySound(SoundIndex.LevelTimeAdd, 0, PitchLevel.Level5);
                DevAnalyze.BackToLastSceneTag();
                callback();
            },
        });
        // Sent without waiting for the effect's callback.
        Messager.Dispatch(MessageCmd.OnClockPropAct);
    }
}
