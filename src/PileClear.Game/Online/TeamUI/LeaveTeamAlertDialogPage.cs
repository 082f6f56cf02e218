/*
 * Asks for confirmation and passes the chosen button to the callback given to Show. The three
 * buttons all end in Answer, which calls back and closes the page; the static ClosePage closes it
 * from outside without answering.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Online.TeamUI;

public enum AlertDialogButton
{
    Yes = 0,
    No = 1,
    Close = 2,
}

/// <summary>Asks whether to leave the team. The answer is given before the dialog closes.</summary>
public sealed class LeaveTeamAlertDialogPage : GamePage<AlertDialogUI>
{
    private Action<AlertDialogButton>? _action;

    public static void Show(Action<AlertDialogButton> action) =>
        UIManager.Instance.OpenPage(UIType.LeaveTeamAlertDialog, action);

    /// <summary>
    /// Hides the inherited instance method of the same name, which is why Answer has to call
    /// base.ClosePage.
    /// </summary>
    public static new void ClosePage() => UIManager.Instance.ClosePage(UIType.LeaveTeamAlertDialog);

    public override void Init()
    {
        base.Init();
        View.YesBtn.AddListener(() =>
        {
            DlgLeave.ClkYes();
            Answer(AlertDialogButton.Yes);
        });
        View.NoBtn.AddListener(() => Answer(AlertDialogButton.No));
        View.CloseBtn.AddListener(() => Answer(AlertDialogButton.Close));
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DlgLeave.Show();
        View.TitleText.Text = Say(TextKey.AreYouSure);
        View.MessageText.Text = Say(TextKey.LeaveTeamQuestion);
        View.YesBtn.Label.Text = Say(TextKey.Yes);
        View.NoBtn.Label.Text = Say(TextKey.No);
        // Arguments of another shape leave no callback; the buttons then only close the dialog.
        _action = args is [Action<AlertDialogButton> action, ..] ? action : null;
        View.YesBtn.Named("LeaveYes");
        View.NoBtn.Named("LeaveNo");
    }

    public override void Clear()
    {
        base.Clear();
        _action = null;
    }

    /// <summary>
    /// The field is emptied before the call, so a second tap, or a callback that leads back here,
    /// can't answer twice.
    /// </summary>
    private void Answer(AlertDialogButton answer)
    {
        var action = _action;
        _action = null;
        action?.Invoke(answer);
        base.ClosePage();
    }
}
