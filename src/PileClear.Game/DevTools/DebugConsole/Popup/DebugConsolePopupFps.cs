/*
 * Shows the frame rate as coloured text on a floating panel that resizes itself to the text.
 * OnFrame steps Counter with the unscaled frame time; when a one-second sample closes,
 * SampleUpdate leads to UpdateInfo, which builds the text, assigns it and refits the panel. A
 * change of settings comes in through OnPopupUpdate to RefreshFromSettings, which shows or hides
 * the panel and redraws it. Init has to run first, because it fetches the settings, and without
 * them BuildFPS adds no text.
 */
using System.Text;
using PileClear.Game.DevTools.DebugConsole.SysInfo;
using PileClear.Game.DevTools.DebugConsole.Utils;

namespace PileClear.Game.DevTools.DebugConsole.Popup;

/// <summary>A small floating panel with the frame rate, which stays on screen while the window is closed.</summary>
public sealed class DebugConsolePopupFps : BaseDebugConsolePage
{
    private const float Padding = 18;
    private const string VersionColor = "47FF6E";

    private readonly StringBuilder _builder = new(256);
    private readonly Label _text;
    private readonly Image _plate;
    private readonly Image _image;
    private readonly Action _onPopupUpdate;
    private readonly Action _onSample;
    /// <summary>
    /// The three handlers are created once and reused, so the same delegate is put on and taken off
    /// each event.
    /// </summary>
    private readonly Action<Vector2> _onPosUpdate;
    private DebugConsoleSettings? _settings;
    /// <summary>
    /// True from the end of Show until Hide. It keeps FitToText from placing the panel before Show
    /// has put it at the stored offset.
    /// </summary>
    private bool _placed;

    public DebugConsolePopupFps()
    {
        this.Sized(260, 80).With(
            _plate = Plate(Color.Hex(0x0c1230, 0.82f), 18).Solid().Stretched(),
            _image = Icon("glyph_page", 30).Tinted(ConsoleLook.Faint).Pinned(Anchor.TopRight, -20, -20),
            _text = ConsoleLook.Text("", 30).Stretched(Padding, 8, Padding + 8, 8));
        _text.RichText = true;
        _text.VerticalAlign = VerticalAlign.Middle;
        Draggable = Owner.Add(new DebugConsoleDraggable());
        _onPopupUpdate = RefreshFromSettings;
        _onSample = UpdateInfo;
        _onPosUpdate = OnPosUpdate;
    }

    public DebugConsoleFpsCounter Counter { get; private set; } = new();
    public DebugConsoleDraggable Draggable { get; }
    public string Text => _text.Text;

    public override void Init()
    {
        _settings = DebugConsoleManager.GetSettings();
        if (_settings is not null)
        {
            // Taking the handler off first keeps a single subscription when Init runs again;
            // removing one that is not there does nothing.
            _settings.OnPopupUpdate -= _onPopupUpdate;
            _settings.OnPopupUpdate += _onPopupUpdate;
        }

        Draggable.Target = Rect;
        Draggable.OnPosUpdate -= _onPosUpdate;
        Draggable.OnPosUpdate += _onPosUpdate;
        Counter = new DebugConsoleFpsCounter();
        RefreshFromSettings();
    }

    public void RefreshFromSettings()
    {
        if (_settings is null)
        {
            return;
        }

        // Show makes the panel active and then calls back into this method, where the states now
        // match and the call goes on to redraw. Without this comparison the two methods would call
        // each other without end.
        if (Owner.ActiveSelf != _settings.PopupFpsShow)
        {
            if (_settings.PopupFpsShow)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }

        Draggable.Enabled = _image.Enabled = _settings.PopupFpsDraggable;

        // A pop-up that cannot be dragged only shows figures, and lets taps through to the toys or pages below.
        _plate.RaycastTarget = _settings.PopupFpsDraggable;
        UpdateInfo();
    }

    public override void Show()
    {
        SetActive(true);
        Counter.SampleUpdate -= _onSample;
        Counter.SampleUpdate += _onSample;
        // Text and size are brought up to date before SetupPos, so the panel is placed with the
        // size it will have on screen.
        RefreshFromSettings();
        Draggable.SetupPos(_settings?.PopupFpsOffset ?? Vector2.Zero);
        _placed = true;
    }

    public override void Hide()
    {
        SetActive(false);
        _placed = false;
        Counter.SampleUpdate -= _onSample;
    }

    public void UpdateInfo()
    {
        try
        {
            BuildFPS(_builder);
            _text.Text = _builder.ToString();
            FitToText();
        }
        finally
        {
            // The builder is shared by all updates, so it is emptied even when building fails;
            // otherwise the next text would start with the leftovers.
            _builder.Clear();
        }
    }

    /// <summary>The pop-up's text: each part that the settings switch on, coloured by the rate it shows.</summary>
    public void BuildFPS(StringBuilder builder)
    {
        if (_settings is not { } settings)
        {
            return;
        }

        if (settings.PopupFpsShowVersionInfo
            && DebugConsoleSysInfoManager.TryGetInfo(DebugConsoleSysInfoManager.BuildVersion, out var version)
            && version != "")
        {
            // The result is ignored on purpose of layout alone: a time that is not registered
            // comes back as null, Append adds nothing for it, and the version is followed by an
            // empty line.
            DebugConsoleSysInfoManager.TryGetInfo(DebugConsoleSysInfoManager.BuildTime, out var time);
            builder.Append("<color=#").Append(VersionColor).Append("><b>").Append(version).Append('\n')
                .Append(time).Append("</b></color>\n");
        }

        // The rate's colour stays open for the frame time that may follow it; it is closed whatever follows.
        var rateOpen = false;
        if (settings.PopupFpsShowFps)
        {
            builder.Append("<color=#").Append(settings.GetFPSHtmlColor(Counter.FPS)).Append("><b>FPS:</b> ")
                .Append(Counter.FPS);
            rateOpen = true;
        }

        // With the rate on, the frame time joins it in brackets and closes its colour tag: a rate
        // of 50 reads "FPS: 50 [20ms]". With the rate off, it opens a tag of its own and reads
        // "FrameTime: 20ms".
        if (settings.PopupFpsShowFrameTime)
        {
            if (!rateOpen)
            {
                // The f makes this a floating-point division, so the rate of 0 before the first
                // sample gives infinity and does not throw.
                builder.Append("<color=#").Append(settings.GetFPSHtmlColor(Counter.FPS)).Append("><b>FrameTime:</b> ")
                    .Append(1000f / Counter.FPS).Append("ms</color> ");
            }
            else
            {
                builder.Append(" [").Append(1000f / Counter.FPS).Append("ms]</color> ");
            }
        }
        else if (rateOpen)
        {
            builder.Append("</color> ");
        }

        if (settings.PopupFpsShowAverageFPS)
        {
            builder.Append("<color=#").Append(settings.GetFPSHtmlColor(Counter.AverageFPS)).Append("><b>AVG:</b> ")
                .Append(Counter.AverageFPS).Append("</color> ");
        }

        // Lowest and highest start on a new line, which FitToText counts when it works out the
        // height.
        if (settings.PopupFpsShowMinMaxFPS)
        {
            builder.Append("\n<color=#").Append(settings.GetFPSHtmlColor(Counter.MinFPS)).Append("><b>MIN:</b> ")
                .Append(Counter.MinFPS).Append("</color> <color=#").Append(settings.GetFPSHtmlColor(Counter.MaxFPS))
                .Append("><b>MAX:</b> ").Append(Counter.MaxFPS).Append("</color>");
        }
    }

    public void OnPosUpdate(Vector2 position) => DebugConsoleSettingsHandler.UpdatePopupFpsOffset(position);

    protected override void OnFrame() => Counter.Step(Time.UnscaledDeltaTime);

    /// <summary>
    /// Sizes the panel from the text just assigned, so it has to run after _text.Text is set.
    /// </summary>
    private void FitToText()
    {
        var plain = _text.Text == "" ? "FPS" : _text.Text;
        var lines = plain.Split('\n').Length;
        // The width is the text plus room for its insets, at least 200. The screen limit is
        // applied last, so it wins over that minimum on a very narrow screen.
        var width = MathF.Min(Screen.Width - 40, MathF.Max(200, _text.PreferredWidth + 2 * Padding + 12));
        // Height follows the number of line breaks: two lines at font size 30 give 2 * 30 * 1.3 +
        // 24 = 102.
        var size = new Vector2(width, lines * _text.FontSize * 1.3f + 24);
        if (size != Rect.Size)
        {
            Rect.Size = size;

            // Kept whole on its edge as its text grows or shrinks, once it stands where the settings put it.
            if (_placed)
            {
                Draggable.SetupPos(Rect.AnchoredPosition);
            }
        }
    }
}
