namespace PileClear.Game.UI.Pages;

// Actions that close their page: paying, claiming, giving up, starting. A click's callback comes a moment after the
// click, so a double click brings two; of all such actions of a page only one takes effect in each opening.
public abstract partial class BasePage
{
    private Opening _opening = new();

    /// <summary>
    /// Binds an action that closes the page before it returns. If it leaves the page open, it can be used again.
    /// </summary>
    public void BindOnce(Button button, Action action, bool playSound = true) =>
        button.AddPreparedListener(() =>
        {
            var clickedIn = _opening;
            return () =>
            {
                if (clickedIn == _opening)
                {
                    RunOnce(action);
                }
            };
        }, playSound);

    /// <summary>
    /// Binds an action that closes the page later, after a video, an answer or an animation. It is given a callback
    /// that makes the page's actions usable again, for when it is refused or cancelled.
    /// </summary>
    public void BindOnce(Button button, Action<Action> action, bool playSound = true) =>
        BindOnce(button, () => action(HoldActions()), playSound);

    /// <summary>Runs an action unless the page is closed, closing, or held by another action.</summary>
    public void RunOnce(Action action)
    {
        var opening = _opening;
        if (!IsOpening || IsClosing || opening.Holder is not null)
        {
            return;
        }

        try
        {
            action();
        }
        catch
        {
            opening.Holder = null;
            throw;
        }
    }

    /// <summary>Blocks these actions for the rest of this opening, or until the returned callback is called.</summary>
    public Action HoldActions()
    {
        var opening = _opening;
        var holder = opening.Holder = new object();
        return () => opening.Holder = opening.Holder == holder ? null : opening.Holder;
    }

    private sealed class Opening
    {
        public object? Holder { get; set; }
    }
}
