using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Pages;

/// <summary>Asks before a match is left; its argument hears the answer. A match that ends meanwhile closes it.</summary>
public sealed class QuitPkDialogPage : GamePage<QuitPkDialogUI>
{
    private Action<bool>? _action;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = LocaleManager.Translate(TextKey.PkQuitTitle);
        View.ContentTextText.Text = LocaleManager.Translate(TextKey.PkQuitContent);
        View.OkBtnTextText.Text = LocaleManager.Translate(TextKey.PkQuitLeave);
        View.CancelBtnTextText.Text = LocaleManager.Translate(TextKey.PkQuitStay);
        View.CloseButtonBtn.AddListenerStandard(OnStay);
        View.CancelBtnBtn.AddListenerStandard(OnStay);
        View.OkBtnBtn.AddListenerStandard(OnLeave);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _action = args.Length > 0 ? args[0] as Action<bool> : null;
        var match = PkWorldDataManager.Instance;
        DlgPvpQuit.Show(match.TotalCount - match.Score);
    }

    public override void Clear()
    {
        _action = null;
        base.Clear();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<PkCompleteState>(MessageCmd.OnPkComplete, OnPkComplete);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<PkCompleteState>(MessageCmd.OnPkComplete, OnPkComplete);
    }

    private void OnStay() => Answer(false);

    private void OnLeave()
    {
        var match = PkWorldDataManager.Instance;
        DlgPvpQuit.ClkLeave(match.TotalCount == 0 ? 0 : (match.TotalCount - match.Score) / (float)match.TotalCount);
        Answer(true);
    }

    private void Answer(bool quit)
    {
        var action = _action;
        _action = null;
        ClosePage();
        action?.Invoke(quit);
    }

    private void OnPkComplete(PkCompleteState state)
    {
        _action = null;
        ClosePage();
    }
}
