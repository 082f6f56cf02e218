/*
 * Shows a title and a message, with both buttons leading to the same dismissal. Prepare sets the
 * scene tag that Dismiss takes back before closing.
 */
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.UI.Common;

/// <summary>Tells the player something. Its arguments are the title and the message.</summary>
public sealed class MessagePage : GamePage<MessageUI>
{
    public override void Init()
    {
        base.Init();
        View.ConfirmBtn.Label.Text = LocaleManager.Translate(TextKey.MessageConfirm);
        BindOnce(View.CloseBtn, Dismiss);
        BindOnce(View.ConfirmBtn, Dismiss);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Two arguments must be passed, since a shorter array throws; null or a non-string shows
        // as empty text.
        View.TitleText.Text = args[0] as string ?? "";
        View.MessageText.Text = args[1] as string ?? "";
        DevAnalyze.SetProSceneTag(SceneTag.Message);
    }

    private void Dismiss()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
    }
}
