/*
 * Holds the revive offer's kind while the player decides: Cancel and the close button hand it back
 * to the revive page, and Sure ends the level as failed. Either way the page closes itself first.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;

namespace PileClear.Game.Level.Revive;

/// <summary>
/// Asks once more before a level is given up. Its argument is the revive offer, which staying brings back as it was.
/// </summary>
public sealed class LevelReviveConfirmPage : GamePage<LevelReviveConfirmUI>
{
    private LevelRevivePage.ReviveType _reviveType;

    public override void Init()
    {
        base.Init();
        BindOnce(View.CancelBtn, Cancel);
        BindOnce(View.CloseBtn, Cancel);
        BindOnce(View.SureBtn, Sure);
        View.TitleText.Text = LocaleManager.Translate(TextKey.AreYouSure);
        View.DescText.Text = LocaleManager.Translate(TextKey.LoseProgress);
        View.CancelBtn.Label.Text = LocaleManager.Translate(TextKey.Cancel);
        View.SureBtn.Label.Text = LocaleManager.Translate(TextKey.Confirm);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _reviveType = args.Get<LevelRevivePage.ReviveType>(0);
        AnlDlgGiveUpRedeem.Show();
    }

    private void Cancel()
    {
        AnlDlgGiveUpRedeem.Stay();
        ClosePage();
        // The true marks a return, so the revive page does not report its video as a new offer.
        ReviveFlow.OpenWhenClosed(UIType.LevelRevive, _reviveType, true);
    }

    private void Sure()
    {
        // The level fails only here; the give-up button on the revive page merely leads to this
        // question.
        AnlDlgGiveUpRedeem.Leave();
        ClosePage();
        LevelWorldHandler.LevelEnd(LevelEndState.Fail);
    }
}
