using PileClear.Game.Main.Page;

namespace PileClear.Game.Online.TeamUI;

/// <summary>A page under the team tab's bar. It shows between its <see cref="Prepare"/> and its <see cref="Clear"/>.</summary>
public abstract class TeamChildPage : ViewAbstract
{
    public bool IsShowing { get; private set; }

    protected BasePage HostPage { get; private set; } = null!;

    public override void Init(BasePage basePage, BaseUI baseUI) => HostPage = basePage;

    public override void AddEvent()
    {
    }

    public override void RemoveEvent()
    {
    }

    public override void Prepare(object?[] args) => IsShowing = true;

    public override void Clear() => IsShowing = false;
}
