using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.UI.Pages;

/// <summary>A page that announces its opening on the bus and runs its close action.</summary>
public abstract class GamePage : BasePage
{
    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Messager.Dispatch(MessageCmd.OnPageOpen);
    }

    public override void Clear() => CloseAction?.Invoke();
}

/// <summary>A game page that knows the class of its view.</summary>
public abstract class GamePage<TView> : GamePage where TView : BaseUI
{
    public TView View => (TView)BaseUI;
}
