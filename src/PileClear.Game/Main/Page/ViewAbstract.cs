namespace PileClear.Game.Main.Page;

/// <summary>A view inside a page that lives with its host and follows the host's steps.</summary>
public abstract class ViewAbstract : Widget
{
    public abstract void Init(BasePage basePage, BaseUI baseUI);

    public abstract void AddEvent();

    public abstract void RemoveEvent();

    public abstract void Prepare(object?[] args);

    public abstract void Clear();

    /// <summary>The view has become its host's current one.</summary>
    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>True while the view is current or next to it; false when it is out of reach and may drop content.</summary>
    public virtual void OnPageResume(bool resume)
    {
    }
}
