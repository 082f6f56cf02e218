/*
 * Ties the console together. Init copies the authored settings, adds the stored ones and gives the
 * result to the manager, from which pages can read it, then to the gesture and the resize handle.
 * After that OnFrame watches the hot key and the drawn circles, and both can lead to ShowMainPage.
 * Closing the window saves the settings, and destroying the host releases the pages.
 */
using PileClear.Engine.Input;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>The root of the console: its window, its pages and pop-ups, and what opens the window.</summary>
public sealed class DebugConsoleHost : Widget
{
    public Widget? pageRoot;
    public List<BaseDebugConsolePage> pages = [];
    public DebugConsoleToggle? entryToggle;
    public DebugConsoleSettingsObject? SettingObject;
    public DebugConsoleBuildInfoObject? BuildObject;

    private DebugConsoleGesture? _gesture;
    private bool _worded;

    public static DebugConsoleHost? Instance { get; private set; }

    /// <summary>The live settings, which the front, every page and the gesture share.</summary>
    public DebugConsoleSettings? Settings { get; private set; }

    public DebugConsoleGesture? Gesture => _gesture;

    /// <summary>The window's resize handle, which places the window by the settings.</summary>
    public DebugConsoleResizer? Resizer { get; set; }

    public void Init()
    {
        // A copy, so that stored values and later changes do not reach the authored SettingObject.
        Settings = new DebugConsoleSettings(SettingObject?.settings ?? new DebugConsoleSettings());
        if (Settings.loadFromCache)
        {
            Settings.LoadFromCache();
        }

        // Comes before the pages, since a page's Init may ask the manager for these settings.
        DebugConsoleManager.Init(Settings, BuildObject);
        foreach (var page in pages)
        {
            Guard.Run(page, static page => page.Init());
        }

        _gesture = new DebugConsoleGesture(Settings);
        Resizer?.Setup(Settings);
    }

    public void ShowMainPage()
    {
        if (!_worded)
        {
            _worded = true;
            ConsoleText.ApplyAll(Owner);
        }

        pageRoot?.SetActive(true);
        entryToggle?.Set(true);
    }

    public void HideMainPage()
    {
        pageRoot?.SetActive(false);
        // A resize only changes the settings in memory; this save keeps it.
        Settings?.SaveToCache();
    }

    /// <summary>
    /// A missing or destroyed window counts as not showing.
    /// </summary>
    public bool IsMainPageShowing() => pageRoot is { Owner.IsDestroyed: false, Owner.IsActive: true };

    protected override void OnCreated()
    {
        pageRoot?.SetActive(false);
        Instance = this;
        if (SettingObject?.settings.initOnAwake == true)
        {
            Init();
        }
    }

    protected override void OnFrame()
    {
        if (Settings is { HotKey: not Key.None } settings && InputSystem.Current.WasPressed(settings.HotKey))
        {
            // Without CloseOnHotKey the key runs ShowMainPage even when the window is already
            // open.
            if (IsMainPageShowing() && settings.CloseOnHotKey)
            {
                HideMainPage();
            }
            else
            {
                ShowMainPage();
            }
        }

        if (_gesture?.IsGestureDone() == true)
        {
            ShowMainPage();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var page in pages)
        {
            Guard.Run(page, static page => page.Release());
        }

        DebugConsoleManager.Release();
        // Leaves Instance alone when another host has since taken it.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
