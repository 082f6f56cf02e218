using PileClear.Game.UI.Layouts;

namespace PileClear.Game.UI.Pages;

/// <summary>
/// The behaviour of a page, beside its view. It is made and initialised once, then opened and closed any number of
/// times; while it is closed its objects stay active and only its canvas is off.
/// </summary>
public abstract partial class BasePage : Widget
{
    private AbstractUIManager _manager = null!;
    private Action? _closeCallback;
    private bool _isEntering;

    public UIInfo Info { get; private set; } = null!;
    public BaseUI BaseUI { get; private set; } = null!;
    public PopupType Popup { get; protected set; }
    public bool IsShowAnim { get; set; }

    /// <summary>True from the opening until the page has been hidden again.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>True while the page is on its way out: it ignores clicks, but still shields the pages below.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>What a <see cref="GamePage"/> runs after each close, until it is replaced.</summary>
    public Action? CloseAction { get; set; }

    public virtual void OnRTLChanged(bool isRTL) => BaseUI.OnRTLChanged(isRTL);

    public virtual void SetVisible(bool visible) => BaseUI.Canvas.Enabled = BaseUI.Raycaster.Enabled = visible;

    /// <summary>Once, after the page has been made: the place for fixed texts and for binding buttons.</summary>
    public virtual void Init() => BaseUI.OnRTLChanged(RTLManager.IsRTL);

    public virtual void SetOrder(int order) => BaseUI.Canvas.SortingOrder = order;

    /// <summary>At each opening, before the page is shown.</summary>
    public virtual void Prepare(object?[] args) => (Popup, IsShowAnim) = (PopupType.Scale, true);

    /// <summary>After the page has been hidden.</summary>
    public virtual void Clear()
    {
    }

    /// <summary>After the page has been shown.</summary>
    public virtual void AddEvent()
    {
    }

    /// <summary>When the close starts.</summary>
    public virtual void RemoveEvent()
    {
    }

    public virtual void InAnimComplete()
    {
    }

    public virtual void OutAnimComplete()
    {
    }

    /// <summary>Each frame while the page is open.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>A page has opened on this layer or a higher one.</summary>
    public virtual void Pause()
    {
    }

    /// <summary>A page of this layer has closed, and this one is now its top.</summary>
    public virtual void Resume()
    {
    }

    /// <summary>Has the manager close this page.</summary>
    public void ClosePage() => _manager.ClosePage(Info.UIType);

    public void SetInputActive(bool active) => _manager.SetInputActive(active);

    internal void OnCreate(AbstractUIManager manager, UIInfo info)
    {
        (_manager, Info, BaseUI) = (manager, info, Owner.Get<BaseUI>());
        UIDefine.NormalizeTransform(Rect);
        Owner.Layer = UIDefine.ObjectLayer;
        SetVisible(false);
        Init();
    }

    internal void OnOpen(object?[] args)
    {
        IsOpening = BaseUI.Group.Interactable = true;
        _opening = new Opening();
        try
        {
            Prepare(args);
        }
        catch
        {
            // Or the page would count as open without ever being seen, and could not be opened again.
            IsOpening = false;
            throw;
        }

        // A page may find while preparing that it has nothing to show.
        if (IsOpening && !IsClosing)
        {
            Show(IsShowAnim);
            AddEvent();
        }
    }

    internal void OnClose(Action callback)
    {
        (_closeCallback, IsClosing, BaseUI.Group.Interactable) = (callback, true, false);
        Guard.Run(RemoveEvent);
        Hide(IsShowAnim);
    }

    private void Show(bool animate)
    {
        SetVisible(true);
        if (!animate)
        {
            return;
        }

        _isEntering = true;
        SetInputActive(false);
        PlayInAnimation(() =>
        {
            if (EndEntrance())
            {
                InAnimComplete();
            }
        });
    }

    private void Hide(bool animate)
    {
        // A page that is closed on its way in may be destroyed before it arrives, and must not leave input off.
        EndEntrance();
        if (!animate)
        {
            HideDone();
            return;
        }

        PlayOutAnimation(() =>
        {
            Guard.Run(OutAnimComplete);
            HideDone();
        });
    }

    private bool EndEntrance()
    {
        if (!_isEntering)
        {
            return false;
        }

        _isEntering = false;
        SetInputActive(true);
        return true;
    }

    private void HideDone()
    {
        SetVisible(false);
        EndMotion();
        var callback = _closeCallback;
        (IsOpening, IsClosing, _closeCallback) = (false, false, null);
        Guard.Run(callback);
        Clear();
    }
}
