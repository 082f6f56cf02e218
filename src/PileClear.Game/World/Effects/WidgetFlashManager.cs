/*
 * Strikes one more pair of toys and, once both have played their flash animation, either removes
 * them or gives them back. PerformFlash picks the pair, takes it out of the basin and starts the
 * animations; AfterAnim runs from the later of the two callbacks and decides the outcome. Init
 * must come first, and the enabling condition is asked at both ends because it can change in
 * between.
 */
using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Effects;

/// <summary>The pair-remover's flash: another pair of the arena is struck and taken away.</summary>
public sealed class WidgetFlashManager
{
    private CollectorView _collectorView = null!;
    private Spawn _spawn = null!;
    private Func<bool>? _isEnableCondition;

    public void Init(CollectorView collectorView, Spawn spawn) => (_collectorView, _spawn) = (collectorView, spawn);

    public void SetIsEnableCondition(Func<bool>? condition) => _isEnableCondition = condition;

    /// <summary>
    /// With no condition set the answer is false, so nothing flashes until SetIsEnableCondition has
    /// supplied one.
    /// </summary>
    public bool IsEnabled() => _isEnableCondition?.Invoke() ?? false;

    /// <summary>True when a pair was struck.</summary>
    public bool PerformFlash()
    {
        if (!IsEnabled())
        {
            return false;
        }

        var picked = _spawn.GetPairedMatchWidgets(1, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box);
        if (picked.Values.FirstOrDefault() is not [var first, var second, ..])
        {
            return false;
        }

        var pair = new List<MatchWidget> { first, second };
        var wereInBasin = new bool[2];
        // Shared by both callbacks: the toys finish about 0.9 and 1.1 seconds from now, and only
        // the second to finish runs AfterAnim.
        var ended = 0;
        for (var i = 0; i < 2; i++)
        {
            wereInBasin[i] = _collectorView.TryRemove(pair[i]);
            pair[i].OnCollectedByFlash(() =>
            {
                if (++ended == 2)
                {
                    AfterAnim(pair, wereInBasin);
                }
            }, 0.2f * i);
        }

        SoundManager.Instance.PlaySound(SoundIndex.Hint, 0, PitchLevel.Level5);
        return true;
    }

    private void AfterAnim(List<MatchWidget> pair, bool[] isRemovedFromCollectorFlags)
    {
        if (!IsEnabled())
        {
            // The level stopped or paused meanwhile: the struck pair comes back as it was.
            for (var i = 0; i < pair.Count; i++)
            {
                // This has to precede the return to the basin, because a toy still marked as
                // eliminated ignores OnCollected.
                pair[i].CancelCollectedByFlash();
                if (isRemovedFromCollectorFlags[i])
                {
                    _collectorView.Add(pair[i]);
                }

                _spawn.Add(pair[i]);
            }

            return;
        }

        pair.ForEach(_spawn.RemoveNotDestroy);
        // Sent between removal and destruction, so that listeners receive toys that still exist.
        Messager.Dispatch(MessageCmd.OnBuffRemove, pair);
        pair.ForEach(_spawn.DestroyRemovedItem);
    }
}
