/*
 * Sends toys into the basin according to what lies there: a new pair for an empty basin, the
 * missing partner for one resident, and nothing for more. The toys' callbacks hand the pair to
 * CollectorView.ScheduleMatchPair, and the basin does the matching. Init has to run first.
 */
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Boosters;

/// <summary>The hint: sends one matching pair into the basin.</summary>
public sealed class HintManager
{
    private Spawn _spawn = null!;
    private CollectorView _collectorView = null!;

    public void Init(Spawn spawn, CollectorView collectorView) => (_spawn, _collectorView) = (spawn, collectorView);

    /// <summary>True when a toy was sent.</summary>
    public bool PerformHint(bool isFree)
    {
        var wallet = UserWalletDataManager.Instance;
        // Only looks at the stock; the hint is charged further down, once a toy has been sent, so
        // a failed hint costs nothing.
        if (!isFree && wallet.GetGameItemCount(PropsType.Hint) <= 0)
        {
            return false;
        }

        var residents = _collectorView.GetInCollectorWidget();
        var sent = residents.Count switch
        {
            0 => SendFirstPair(),
            1 => SendPartnerOf(residents[0]),
            _ => false,
        };
        if (!sent)
        {
            return false;
        }

        SoundManager.Instance.PlaySound(SoundIndex.Hint, 0, PitchLevel.Level5);
        if (!isFree)
        {
            wallet.ConsumeGameItem(PropsType.Hint, 1, notifyChange: true);
        }

        return true;
    }

    private bool SendPartnerOf(MatchWidget resident)
    {
        // A resident that is already being cleared cannot take a partner.
        if (resident.IsEliminate || _spawn.GetPairedWidget(resident) is not { } partner)
        {
            return false;
        }

        var pair = new[] { resident, partner };
        var sent = false;
        var basin = _collectorView.Transform.Position;
        foreach (var item in pair)
        {
            // A toy already collected stays where it is, and only the other one is sent to slot 1.
            // If both are collected, nothing is sent and the result is false.
            if (item.UIState == MatchWidget.UIStateCollected)
            {
                item.OnCollectedByHint(0);
            }
            else
            {
                item.OnCollectedByHint(basin, 1, () => _collectorView.ScheduleMatchPair(pair));
                sent = true;
            }
        }

        return sent;
    }

    private bool SendFirstPair()
    {
        var picked = _spawn.GetPairedMatchWidgets(1, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box);
        // The pattern also fails on null, which is what an empty pick gives, and it ignores toys
        // after the second.
        if (picked.Values.FirstOrDefault() is not [var first, var second, ..])
        {
            return false;
        }

        var pair = new[] { first, second };
        // Shared by both callbacks, so the pair is scheduled once, by whichever toy lands last;
        // scheduling on the first landing would match a toy still in flight.
        var landed = 0;
        var basin = _collectorView.Transform.Position;
        for (var slot = 0; slot < 2; slot++)
        {
            pair[slot].OnCollectedByHint(basin, slot, () =>
            {
                if (++landed == 2)
                {
                    _collectorView.ScheduleMatchPair(pair);
                }
            });
        }

        return true;
    }
}
