/*
 * Plays the breaking of the bank as one routine that Prepare starts: a wobble, the sound with the
 * spilling coins, a pause, then Finish. Finish announces the success, closes the page and sends
 * the coins flying. PiggyBankHandler has already put the sum in the wallet by the time
 * PiggyBankPage opens this page, so the number here is for show and pays nothing.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.PiggyBank.Pages;

/// <summary>The broken bank; its coins fly to the counter as it closes. Argument: the coins moved to the wallet.</summary>
public sealed class PiggyBankOpenPage : GamePage<PiggyBankOpenUI>
{
    /// <summary>
    /// Matches the wobble in Play, 0.12 + 0.2 + 0.12 + 0.06 = 0.5 s, so the sound and the spill
    /// come just as the bank has swollen.
    /// </summary>
    private const float BeforeSound = 0.5f;
    private const float AfterSound = 2.8f;
    private const int FlightOrder = 3002;

    private int _coins;

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.PiggyBankOpening);
        IsShowAnim = false;
        // The array must hold at least one element; one that is not an int counts as 0.
        _coins = args[0] as int? ?? 0;
        View.CountText.Text = $"+{_coins}";
        View.Spill.SetActive(false);
        // The wobble ends at scale 1.15, and Clear can cut it off mid-turn, so a second showing
        // has to start from a straight bank of normal size.
        View.Piggy.Transform.LocalScale = Vector3.One;
        View.Piggy.Transform.LocalRotation = Quaternion.Identity;
        StartRoutine(Play());
    }

    public override void Clear()
    {
        base.Clear();
        View.Piggy.Transform.KillTweens();
        StopAllRoutines();
    }

    /// <summary>Lifts every renderer below an object onto the UI's sorting layer, raised by the given orders.</summary>
    public static void FixRendererOrderInUI(SceneObject go, int order) =>
        EffectUtils.FixEffectRenderers(go, order, SortingLayer.UI);

    private IEnumerator Play()
    {
        yield return null;
        var piggy = View.Piggy.Transform;
        new Sequence(piggy)
            .Append(piggy.LocalRotateTo(new Vector3(0, 0, 12), 0.12f))
            .Append(piggy.LocalRotateTo(new Vector3(0, 0, -12), 0.2f))
            .Append(piggy.LocalRotateTo(Vector3.Zero, 0.12f))
            .Append(piggy.ScaleTo(1.15f, 0.06f));
        yield return Wait.Seconds(BeforeSound);
        SoundManager.Instance.PlaySound(SoundIndex.PiggyBreadOut);
        View.Spill.SetActive(true);
        View.Spill.Transform.LocalScale = new Vector3(0.3f);
        View.Spill.Transform.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(AfterSound);
        Finish();
    }

    private void Finish()
    {
        Messager.Dispatch(MessageCmd.OnPiggyBankOpenSuccess);
        ClosePage();
        DevAnalyze.BackToLastSceneTag();
        if (UIManager.Instance.IsOpen(UIType.MainUI))
        {
            // Runs after ClosePage and can still read _coins, because Clear leaves that field
            // alone.
            CoinEffectManager.Instance.PlayCoinAnim(_coins, null, FlightOrder);
        }
        else
        {
            CoinEffectManager.Instance.PlayCoinAnimWithTopRect(_coins, null, FlightOrder);
        }
    }
}
