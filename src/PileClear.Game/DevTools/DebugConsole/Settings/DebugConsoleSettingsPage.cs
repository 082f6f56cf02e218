/*
 * Builds a scrolling list of switches and ties each one to an option of DebugConsoleSettings. The
 * constructor lays out headings and rows in the order of its calls, and Add records each switch in
 * _bindings with the delegates that read and write its option. Init then walks that list, shows
 * the stored values and starts listening, so a flipped switch writes its option and announces the
 * change through DispatchChanged. A new option needs an Add call in the constructor, before the
 * content height is set.
 */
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
    /// <summary>
    /// Read and Write of one entry must name the same option, or a switch would show one setting
    /// and change another.
    /// </summary>
    private readonly List<(ConsoleSwitch Switch, Func<DebugConsoleSettings, bool> Read,
        Action<DebugConsoleSettings, bool> Write)> _bindings = [];

    public DebugConsoleSettingsPage()
    {
        var scroll = new ScrollView().Named("SettingsScroll").Stretched();
        scroll.Owner.Add(new Image { Color = Color.Hex(0x0c1230, 0.85f) });
        this.With(scroll);
        // Shared by the local functions below and advanced by Place alone. Headings count as rows
        // too.
        var row = 0;
        Heading(TextKey.ConsoleLogPopupHeading);
        _showLogPanelToggle = Add("ShowLogPopup", TextKey.ConsoleShowLogPopup, s => s.PopupLogShow, (s, v) => s.PopupLogShow = v);
        _allowLogDraggableToggle = Add("DragLogPopup", TextKey.ConsoleDragLogPopup, s => s.PopupLogDraggable, (s, v) => s.PopupLogDraggable = v);
        Heading(TextKey.ConsoleFpsPopupHeading);
        _showFpsPanelToggle = Add("ShowFpsPopup", TextKey.ConsoleShowFpsPopup, s => s.PopupFpsShow, (s, v) => s.PopupFpsShow = v);
        _allowFpsDraggableToggle = Add("DragFpsPopup", TextKey.ConsoleDragFpsPopup, s => s.PopupFpsDraggable, (s, v) => s.PopupFpsDraggable = v);
        _showFpsToggle = Add("ShowFps", TextKey.ConsoleFramesASecond, s => s.PopupFpsShowFps, (s, v) => s.PopupFpsShowFps = v);
        _showFrameTimeToggle = Add("ShowFrameTime", TextKey.ConsoleFrameTime, s => s.PopupFpsShowFrameTime, (s, v) => s.PopupFpsShowFrameTime = v);
        _showAverageFpsToggle = Add("ShowAverageFps", TextKey.ConsoleAverage, s => s.PopupFpsShowAverageFPS, (s, v) => s.PopupFpsShowAverageFPS = v);
        _showMinMaxFpsToggle = Add("ShowMinMaxFps", TextKey.ConsoleLowestHighest, s => s.PopupFpsShowMinMaxFPS,
            (s, v) => s.PopupFpsShowMinMaxFPS = v);
        _showSysInfoToggle = Add("ShowVersionInfo", TextKey.ConsoleBuildVersion, s => s.PopupFpsShowVersionInfo,
            (s, v) => s.PopupFpsShowVersionInfo = v);
        Heading(TextKey.ConsoleCommandsHeading);
        _closeOnCheatCommit = Add("CloseOnCheatSubmit", TextKey.ConsoleCloseAfterCommand, s => s.CloseOnCheatSubmit,
            (s, v) => s.CloseOnCheatSubmit = v);
        // Must follow the last Place, when row holds the total. Three headings and ten switches
        // make 13 rows, so the height is 13 * 82 + 20 = 1086.
        scroll.Content.SetSize(Axis.Vertical, row * RowHeight + 20);

        void Heading(string text) => Place(ConsoleText.Of(ConsoleLook.Text("", 30, ConsoleLook.InfoTint), text, leading: true), 10);

        ConsoleSwitch Add(string name, string text, Func<DebugConsoleSettings, bool> read, Action<DebugConsoleSettings, bool> write)
        {
            // SwitchFor finds the switch by this name, so it has to be unique within the page.
            var toggle = new ConsoleSwitch().Named(name).Pinned(Anchor.Right, -80, 0);
            var line = new Widget().With(
                new Image { Color = row % 2 == 0 ? ConsoleLook.RowEven : ConsoleLook.RowOdd }.Stretched(0, 4, 0, 4),
                ConsoleText.Of(ConsoleLook.Text("", 30), text, leading: true).Stretched(28, 0, 180, 0),
                toggle);
            Place(line, 0);
            _bindings.Add((toggle, read, write));
            return toggle;
        }

        void Place(Widget line, float indent)
        {
            line.Transform.SetParent(scroll.Content);
            (line.Rect.AnchorMin, line.Rect.AnchorMax, line.Rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            // The line is anchored to both top corners, so this width is relative to the content:
            // an indent of 10 makes it 20 narrower.
            line.Rect.SizeDelta = new Vector2(-2 * indent, RowHeight);
            // The old value of row is used and then raised: row 0 sits at -10, row 1 at -92.
            line.Rect.AnchoredPosition = new Vector2(0, -row++ * RowHeight - 10);
        }
    }

    /// <summary>
    /// Throws when no switch has the name, since First finds nothing to return.
    /// </summary>
    public ConsoleSwitch SwitchFor(string name) => _bindings.First(binding => binding.Switch.Owner.Name == name).Switch;

    public override void Init()
    {
        // Without settings the switches keep their initial look and are not connected to anything.
        if (DebugConsoleManager.GetSettings() is not { } settings)
        {
            return;
        }

        // Each switch shows the stored value before it listens, so showing it changes nothing.
        foreach (var (toggle, read, write) in _bindings)
        {
            toggle.Show(read(settings));
            // The loop variables are new on each turn, so each handler keeps its own write
            // delegate.
            toggle.ValueChanged += value =>
            {
                // The option is written before the change is announced, so listeners read the new
                // value.
                write(settings, value);
                settings.DispatchChanged();
            };
        }
    }
}
