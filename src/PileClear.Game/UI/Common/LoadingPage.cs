namespace PileClear.Game.UI.Common;

/// <summary>A spinner over everything, which takes all touches while the game waits.</summary>
public sealed class LoadingPage : GamePage<LoadingUI>
{
    public static void Open() => UIManager.Instance.OpenPage(UIType.Loading);

    public static void Close() => UIManager.Instance.ClosePage(UIType.Loading);

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        View.Loading.SetActive(true);
    }

    public override void Clear()
    {
        base.Clear();

        // The close action may have opened the page again.
        View.Loading.SetActive(IsOpening);
    }
}
