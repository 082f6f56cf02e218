/*
 * Sums up the log as one floating icon whose colour and glyph follow the worst line seen. While
 * shown it listens to Log.Written: lines from the main thread go straight to ReceivedLog, and
 * those from other threads are queued until OnLateFrame. ReceivedLog raises curType and either
 * redraws at once or sets logDirty for OnLateFrame to act on. Show and a tap both start the count
 * afresh. Init records the current thread as the main one, so it must run there, before lines
 * arrive.
 */
using PileClear.Game.DevTools.DebugConsole.Logs;
using PileClear.Game.DevTools.DebugConsole.Utils;

namespace PileClear.Game.DevTools.DebugConsole.Popup;

/// <summary>A floating icon in the colour of the worst line logged since it was last tapped; a tap opens the console.</summary>
public sealed class DebugConsolePopupLog : BaseDebugConsolePage
{
    private const float Size = 112;

    public string _errorIcon = "glyph_close";
    public string _warningIcon = "glyph_info";
    public string _infoIcon = "glyph_info";
    public string _peaceIcon = "glyph_check";
    public Color _errorColor = ConsoleLook.ErrorTint;
    public Color _warningColor = ConsoleLook.WarningTint;
    public Color _infoColor = ConsoleLook.InfoTint;
    public Color _peaceColor = ConsoleLook.CalmTint;

    private readonly Image _background;
    private readonly Image _icon;
    private readonly Image _draggableIcon;
    private readonly Action _onPopupUpdate;
    private readonly Action<Vector2> _onPosUpdate;
    private readonly Action<LogEntry> _onLog;
    /// <summary>
    /// Carries only the type across threads, as the icon needs nothing else of the line. Writers
    /// enqueue here without touching any widget.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<DebugLogType> _otherThreadTypes = [];
    private DebugConsoleSettings? _settings;
    /// <summary>
    /// Mirrors whether _onLog is on Log.Written, so Show and Hide can be repeated without adding it
    /// twice.
    /// </summary>
    private bool _subscribed;
    private int _mainThread;

    public DebugConsolePopupLog()
    {
        Button tap;
        this.Sized(Size).With(
            tap = new Button().Named("LogPopupIcon").Stretched().With(
                Disc(Color.Hex(0x0c1230, 0.85f), Size).Stretched(),
                _background = Disc(_peaceColor, Size - 16),
                _icon = Icon(_peaceIcon, Size * 0.5f)),
            _draggableIcon = Disc(ConsoleLook.Faint, 22).Pinned(Anchor.TopRight, -12, -12));
        tap.Clicked += OnClickIcon;
        Draggable = Owner.Add(new DebugConsoleDraggable());
        _onPopupUpdate = RefreshFromSettings;
        _onPosUpdate = OnPosUpdate;
        _onLog = OnLogWritten;
    }

    /// <summary>
    /// Tells a quiet log from one with plain information lines, since curType is Log in both cases.
    /// </summary>
    public bool hasLog { get; private set; }
    /// <summary>
    /// Holds only Log, Warning or Error, because ReceivedLog folds asserts and exceptions into
    /// Error.
    /// </summary>
    public DebugLogType curType { get; private set; } = DebugLogType.Log;
    public bool logDirty { get; private set; }
    public DebugConsoleDraggable Draggable { get; }

    /// <summary>The colour that the icon shows now.</summary>
    public Color ShownColor => _background.Color;

    public override void Init()
    {
        _settings = DebugConsoleManager.GetSettings();
        _mainThread = Environment.CurrentManagedThreadId;
        Draggable.Target = Rect;
        if (_settings is not null)
        {
            _settings.OnPopupUpdate -= _onPopupUpdate;
            _settings.OnPopupUpdate += _onPopupUpdate;
        }

        Draggable.OnPosUpdate -= _onPosUpdate;
        Draggable.OnPosUpdate += _onPosUpdate;
        RefreshFromSettings();
        RefreshIcon();
    }

    public void RefreshFromSettings()
    {
        if (_settings is null)
        {
            return;
        }

        // Show forgets the worst line so far, so it is called only when visibility really changes;
        // otherwise flipping any other pop-up option would reset the icon.
        if (Owner.ActiveSelf != _settings.PopupLogShow)
        {
            if (_settings.PopupLogShow)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }

        Draggable.Enabled = _draggableIcon.Enabled = _settings.PopupLogDraggable;
    }

    public override void Show()
    {
        SetActive(true);
        (curType, hasLog) = (DebugLogType.Log, false);
        RefreshIcon();
        Draggable.SetupPos(_settings?.PopupLogOffset ?? Vector2.Zero);
        if (_subscribed)
        {
            Log.Written -= _onLog;
        }

        Log.Written += _onLog;
        _subscribed = true;
    }

    public override void Hide()
    {
        SetActive(false);
        if (_subscribed)
        {
            // Lines written while the icon is hidden are not heard, and Show starts from the calm
            // state again.
            Log.Written -= _onLog;
            _subscribed = false;
        }
    }

    /// <summary>
    /// Hiding also takes the handler off Log.Written, which would otherwise go on holding a
    /// reference to this page.
    /// </summary>
    public override void Release() => Hide();

    public void ReceivedLog(string text, string stackTrace, DebugLogType type)
    {
        hasLog = true;
        // Severity only climbs until the next reset. A warning after an error fails the guard and
        // falls to the last arm, which keeps Error; an information line changes nothing.
        curType = type switch
        {
            DebugLogType.Error or DebugLogType.Assert or DebugLogType.Exception => DebugLogType.Error,
            DebugLogType.Warning when curType != DebugLogType.Error => DebugLogType.Warning,
            _ => curType,
        };
        // A line can be logged in the middle of a canvas rebuild or while the icon is inactive.
        // The graphics are left alone then, and the flag makes OnLateFrame draw the result.
        if (!Canvas.IsRebuilding && Owner.IsActive)
        {
            RefreshIcon();
        }
        else
        {
            logDirty = true;
        }
    }

    public void RefreshIcon()
    {
        // With nothing logged the calm look wins, whatever curType says.
        var (color, icon) = !hasLog ? (_peaceColor, _peaceIcon) : curType switch
        {
            DebugLogType.Error => (_errorColor, _errorIcon),
            DebugLogType.Warning => (_warningColor, _warningIcon),
            _ => (_infoColor, _infoIcon),
        };
        _background.Color = color;
        _icon.Sprite = SpriteLibrary.Get(icon);

        // Warnings share the information glyph stood on its head, which reads as an exclamation mark.
        _icon.Turned(hasLog && curType == DebugLogType.Warning && icon == _infoIcon ? 180 : 0);
        logDirty = false;
    }

    public void OnClickIcon()
    {
        (curType, hasLog) = (DebugLogType.Log, false);
        // The reset comes before the console opens, so a line logged during the opening counts as
        // new.
        RefreshIcon();
        DebugConsoleManager.ShowMainPage();
    }

    public void OnPosUpdate(Vector2 position) => DebugConsoleSettingsHandler.UpdateLogFpsOffset(position);

    private void OnLogWritten(LogEntry entry)
    {
        // Levels other than information, warning and error map to Exception, and so end up in the
        // error colour.
        var type = DebugLogTypes.From(entry).logType;
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            ReceivedLog(entry.Message, "", type);
        }
        else
        {
            _otherThreadTypes.Enqueue(type);
        }
    }

    protected override void OnLateFrame()
    {
        // The queue is emptied before logDirty is checked, so a redraw put off by these lines can
        // still happen in the same frame. Warning, Error, Log in the queue leaves Error.
        // ReceivedLog reads only the type, so the empty texts lose nothing.
        while (_otherThreadTypes.TryDequeue(out var type))
        {
            ReceivedLog("", "", type);
        }

        if (logDirty)
        {
            RefreshIcon();
        }
    }
}
