/*
 * Shows queued pages one at a time. Enqueue opens a page at once if none holds the turn;
 * LeaveQueue, run when a page has closed, passes the turn on. DropQueue forgets all that wait.
 */
namespace PileClear.Game.UI.Pages;

// Pages that are shown one after the other.
public abstract partial class AbstractUIManager
{
    private readonly Queue<(BasePage Page, object?[] Args)> _pageQueues = [];
    private BasePage? _queuePage;

    private bool IsQueued(BasePage page) => _pageQueues.Any(waiting => waiting.Page == page);

    private void Enqueue(BasePage page, object?[] args)
    {
        _pageQueues.Enqueue((page, args));
        ShowNextQueued();
    }

    private void LeaveQueue(BasePage page)
    {
        if (page == _queuePage)
        {
            _queuePage = null;
            ShowNextQueued();
        }
    }

    private void DropQueue()
    {
        _queuePage = null;
        _pageQueues.Clear();
    }

    private void ShowNextQueued()
    {
        if (_queuePage is null && _pageQueues.TryDequeue(out var next))
        {
            _queuePage = next.Page;
            // A page that is already open is not opened again, but holds the turn until it closes.
            if (!next.Page.IsOpening)
            {
                Open(next.Page, next.Args);
            }
        }
    }
}
