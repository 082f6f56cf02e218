namespace PileClear.Game.DevTools.DebugConsole.Settings;

/// <summary>The settings tab: one switch for each option of the pop-ups and the command line.</summary>
public sealed class DebugConsoleSettingsPage : BaseDebugConsolePage
{
    private const float RowHeight = 82;

    private readonly ConsoleSwitch _showLogPanelToggle;
    private readonly ConsoleSwitch _allowLogDraggableToggle;
    private readonly ConsoleSwitch _showFpsPanelToggle;
    private readonly ConsoleSwitch _allowFpsDraggableToggle;
    private readonly ConsoleSwitch _showFpsToggle;
    private readonly ConsoleSwitch _showFrameTimeToggle;
    private readonly ConsoleSwitch _showAverageFpsToggle;
    private readonly ConsoleSwitch _showMinMaxFpsToggle;
    private readonly ConsoleSwitch _showSysInfoToggle;
    private readonly ConsoleSwitch _closeOnCheatCommit;
    private readonly List<(ConsoleSwitch Switch, Func<DebugConsoleSettings, bool> Read,
        Action<DebugConsoleSettings, bool> Write)> _bindings = [];

    public DebugConsoleSettingsPage()
    {
        var scroll = new ScrollView().Named("SettingsScroll").Stretched();
        scroll.Owner.Add(new Image { Color = Color.Hex(0x0c1230, 0.85f) });
        this.With(scroll);
        var row = 0;
        Heading("Log pop-up");
        _showLogPanelToggle = Add("Show the log pop-up", s => s.PopupLogShow, (s, v) => s.PopupLogShow = v);
        _allowLogDraggableToggle = Add("Drag the log pop-up", s => s.PopupLogDraggable, (s, v) => s.PopupLogDraggable = v);
        Heading("Frame-rate pop-up");
        _showFpsPanelToggle = Add("Show the frame-rate pop-up", s => s.PopupFpsShow, (s, v) => s.PopupFpsShow = v);
        _allowFpsDraggableToggle = Add("Drag the frame-rate pop-up", s => s.PopupFpsDraggable, (s, v) => s.PopupFpsDraggable = v);
        _showFpsToggle = Add("Frames a second", s => s.PopupFpsShowFps, (s, v) => s.PopupFpsShowFps = v);
        _showFrameTimeToggle = Add("Frame time", s => s.PopupFpsShowFrameTime, (s, v) => s.PopupFpsShowFrameTime = v);
        _showAverageFpsToggle = Add("Average", s => s.PopupFpsShowAverageFPS, (s, v) => s.PopupFpsShowAverageFPS = v);
        _showMinMaxFpsToggle = Add("Lowest and highest", s => s.PopupFpsShowMinMaxFPS,
            (s, v) => s.PopupFpsShowMinMaxFPS = v);
        _showSysInfoToggle = Add("Build version", s => s.PopupFpsShowVersionInfo,
            (s, v) => s.PopupFpsShowVersionInfo = v);
        Heading("Commands");
        _closeOnCheatCommit = Add("Close the window after a command", s => s.CloseOnCheatSubmit,
            (s, v) => s.CloseOnCheatSubmit = v);
        scroll.Content.SetSize(Axis.Vertical, row * RowHeight + 20);

        void Heading(string text) => Place(ConsoleLook.Text(text, 30, ConsoleLook.InfoTint), 10);

        ConsoleSwitch Add(string text, Func<DebugConsoleSettings, bool> read, Action<DebugConsoleSettings, bool> write)
        {
            var toggle = new ConsoleSwitch().Named(text).Pinned(Anchor.Right, -80, 0);
            var line = new Widget().With(
                new Image { Color = row % 2 == 0 ? ConsoleLook.RowEven : ConsoleLook.RowOdd }.Stretched(0, 4, 0, 4),
                ConsoleLook.Text(text, 30).Stretched(28, 0, 180, 0),
                toggle);
            Place(line, 0);
            _bindings.Add((toggle, read, write));
            return toggle;
        }

        void Place(Widget line, float indent)
        {
            line.Transform.SetParent(scroll.Content);
            (line.Rect.AnchorMin, line.Rect.AnchorMax, line.Rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            line.Rect.SizeDelta = new Vector2(-2 * indent, RowHeight);
            line.Rect.AnchoredPosition = new Vector2(0, -row++ * RowHeight - 10);
        }
    }

    public ConsoleSwitch SwitchFor(string name) => _bindings.First(binding => binding.Switch.Owner.Name == name).Switch;

    public override void Init()
    {
        if (DebugConsoleManager.GetSettings() is not { } settings)
        {
            return;
        }

        // Each switch shows the stored value before it listens, so showing it changes nothing.
        foreach (var (toggle, read, write) in _bindings)
        {
            toggle.Show(read(settings));
            toggle.ValueChanged += value =>
            {
                write(settings, value);
                settings.DispatchChanged();
            };
        }
    }
}
