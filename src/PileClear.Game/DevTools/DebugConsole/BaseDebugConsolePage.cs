namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>A tab of the console window, or one of its pop-ups. The console initialises each once.</summary>
public abstract class BaseDebugConsolePage : Widget
{
    public virtual void Init()
    {
    }

    public virtual void Release()
    {
    }

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);
}
