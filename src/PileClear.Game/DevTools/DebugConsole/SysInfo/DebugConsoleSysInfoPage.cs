/*
 * Presents system facts and custom lines as rich text in a scrolling column. Show rebuilds both
 * texts, and between Init and Release the custom one is also rebuilt whenever OnCustomInfoUpdate
 * fires. The system text is not tied to that event and changes only when RefreshSystemInfo runs.
 * Both refreshes write through the same _builder, so each must leave it empty for the other.
 */
using System.Text;
using PileClear.Game.Foundation.Device;

namespace PileClear.Game.DevTools.DebugConsole.SysInfo;

/// <summary>The system tab: the machine, its graphics, the application and the screen, then the custom lines.</summary>
public sealed class DebugConsoleSysInfoPage : BaseDebugConsolePage
{
    private const float TextWidthMargin = 24;

    /// <summary>
    /// Shared by both refreshes, which run one after the other and clear it when they finish.
    /// </summary>
    private readonly StringBuilder _builder = new(255);
    private readonly Label _systemInfoText;
    private readonly Label _customInfoText;
    private readonly Label _inputInfoText;
    private readonly ScrollView _scrollView;
    private readonly Action _onCustom;

    public DebugConsoleSysInfoPage()
    {
        _scrollView = new ScrollView().Named("SysInfoScroll").Stretched();
        // The column stacks the labels at full width and at the height their text asks for. The
        // fitter below then takes the content's height from them, so the scroll range follows the
        // text.
        _scrollView.Content.Owner.Add(new ColumnLayout
        {
            Spacing = 18, Padding = new Insets(TextWidthMargin, 16), ChildWidth = ChildSizing.Fill,
            ChildHeight = ChildSizing.Preferred, Alignment = TextAnchor.UpperLeft,
        });
        _scrollView.Content.Owner.Add(new ContentFitter { FitWidth = false, FitHeight = true });
        // The order of adoption is the order on screen: system, custom, input.
        _scrollView.Content.Adopt((_systemInfoText = InfoText("SystemInfo")).Transform);
        _scrollView.Content.Adopt((_customInfoText = InfoText("CustomInfo")).Transform);
        _scrollView.Content.Adopt((_inputInfoText = InfoText("InputInfo")).Transform);
        this.With(_scrollView);
        _scrollView.Owner.Add(new Image { Color = Color.Hex(0x0c1230, 0.85f) });
        _onCustom = RefreshCustomInfo;
    }

    public string SystemText => _systemInfoText.Text;
    public string CustomText => _customInfoText.Text;

    public override void Init()
    {
        // Removing before adding keeps one subscription if Init runs more than once, so an update
        // does not rebuild the text twice.
        DebugConsoleManager.OnCustomInfoUpdate -= _onCustom;
        DebugConsoleManager.OnCustomInfoUpdate += _onCustom;
    }

    /// <summary>
    /// The event belongs to the manager and not to this page, so a handler left on it would keep
    /// the page referenced and refreshing.
    /// </summary>
    public override void Release() => DebugConsoleManager.OnCustomInfoUpdate -= _onCustom;

    public override void Show()
    {
        SetActive(true);
        // Rebuilt at each showing, so custom lines added before Init subscribed are picked up as
        // well.
        RefreshSystemInfo();
        RefreshCustomInfo();
    }

    /// <summary>
    /// The level is the version times ten: 35 gives "3.5". A level without an arm of its own, such
    /// as 45, gives "unknown".
    /// </summary>
    public static string GetShaderModeText(int level) => level switch
    {
        20 => "2.0",
        30 => "3.0",
        35 => "3.5",
        40 => "4.0",
        41 => "4.1",
        50 => "5.0",
        _ => "unknown",
    };

    public void RefreshSystemInfo()
    {
        try
        {
            _systemInfoText.Text = BuildSystemText(SystemFacts.Current, _builder);
        }
        finally
        {
            // Runs even if building throws, so half a text cannot end up at the head of the next
            // one.
            _builder.Clear();
        }
    }

    public void RefreshCustomInfo()
    {
        try
        {
            var first = true;
            foreach (var (name, text) in DebugConsoleManager.customInfos)
            {
                // The separator goes in front of each entry but the first, so the text has no line
                // break at its end. Entries a = 1 and b = 2 give "a: 1", a break, then "b: 2".
                // With no entries the label becomes empty.
                _builder.Append(first ? "" : " \n").Append("<b>").Append(name).Append(":</b> ").Append(text);
                first = false;
            }

            _customInfoText.Text = _builder.ToString();
        }
        finally
        {
            _builder.Clear();
        }
    }

    public void RefreshInputInfo()
    {
    }

    /// <summary>The facts as rich text. The device's unique id is left out: it must not be shown or copied.</summary>
    public static string BuildSystemText(SystemFacts facts, StringBuilder builder)
    {
        // Appends to whatever the builder holds and returns all of it, so the caller must pass an
        // empty builder and clear it afterwards. Taking the facts as a parameter lets the text be
        // built from any set of them, without a page.
        builder.Append("<b>OS:</b> ").Append(facts.OperatingSystem)
            .Append("\n<b>Device:</b> ").Append(facts.DeviceName).Append(' ').Append(facts.DeviceModel)
            .Append("\n\n<b>CPU:</b> ").Append(facts.ProcessorType).Append(", <b>Detail:</b> ")
            .Append(facts.ProcessorFrequency).Append("Hz, ").Append(facts.ProcessorCount).Append(" cores")
            .Append("\n<b>GPU:</b> ").Append(facts.GraphicsDeviceName).Append(", <b>API:</b> ")
            .Append(facts.GraphicsDeviceVersion).Append(", <b>SM:</b> ").Append(GetShaderModeText(facts.GraphicsShaderLevel))
            .Append("\n<b>GPU Vendor:</b> ").Append(facts.GraphicsDeviceVendor).Append(", <b>ID:</b> ")
            .Append(facts.GraphicsDeviceVendorId)
            .Append("\n<b>RAM:</b> ").Append(facts.SystemMemoryMb).Append("MB, <b>VRAM:</b> ")
            .Append(facts.GraphicsMemoryMb).Append("MB")
            .Append("\n\n<b>Product:</b> ").Append(facts.ProductName).Append(", <b>Company:</b> ")
            .Append(facts.CompanyName).Append(", <b>Version:</b> ").Append(facts.Version)
            .Append("\n<b>Identifier:</b> ").Append(facts.Identifier);
        // An empty id drops the whole line, so no label stands without a value.
        if (facts.BuildGuid != "")
        {
            builder.Append("\n<b>Build GUID:</b> ").Append(facts.BuildGuid);
        }

        // When the facts carry no language, the application's own language is shown in its place.
        builder.Append("\n<b>System Language:</b> ").Append(facts.SystemLanguage is "" ? Application.Language : facts.SystemLanguage)
            .Append("\n<b>Plexa Version:</b> ").Append(facts.EngineVersion)
            .Append("\n\n<b>Screen:</b> ").Append(facts.Display).Append(", <b>Window:</b> ").Append(facts.Window)
            .Append(", <b>DPI:</b> ").Append(facts.Dpi)
            .Append("\n<b>Safe Area:</b> ").Append(facts.SafeArea);
        // The heading is written only when there are modes to list beneath it.
        if (facts.SupportedModes.Count > 0)
        {
            builder.Append("\n<b>Support Resolutions:</b> ");
            foreach (var mode in facts.SupportedModes)
            {
                builder.Append("\n\t").Append(mode);
            }
        }

        // The values are typed as object so that flags, numbers and words fit one table, and each
        // is printed by its ToString. Some come from the facts, while the literal ones read the
        // same on every device. Speaker mode and shadow support each feed two entries, so a change
        // in either fact shows up twice.
        builder.Append("\n\n<b>Capacity Support:</b> ");
        (string Name, object Value)[] capacities =
        [
            ("Audio", facts.SupportsAudio), ("Audio Driver Capabilities", facts.SpeakerMode),
            ("Audio Speaker Mode", facts.SpeakerMode), ("Vibration", facts.SupportsVibration),
            ("Accelerometer", false), ("Location Service", false), ("Gyroscope", false),
            ("Shadows", facts.SupportsShadows), ("Raw Shadow Depth Sampling", facts.SupportsShadows),
            ("Image Effects", true), ("Instancing", facts.SupportsInstancing), ("Motion Vectors", false),
            ("Copy Texture", "Basic"), ("NPOT Texture", "Full"), ("3D Textures", true), ("2D Array Textures", true),
            ("3D Array Textures", false), ("Cubemap Array Textures", false),
            ("Multisampled Textures", facts.MultisampledTextures), ("Sparse Textures", false),
            ("Texture Wrap Mirror Once", 1), ("Render Target Count", facts.SupportedRenderTargetCount),
            ("Render To Cubemap", true), ("Async Compute", false), ("Compute Shaders", false), ("GPU Fence", true),
        ];
        // Entries are printed in table order, one indented line each, so a new capacity needs only
        // another pair above.
        foreach (var (name, value) in capacities)
        {
            builder.Append("\n\t<b>").Append(name).Append(":</b> ").Append(value);
        }

        return builder.ToString();
    }

    private static Label InfoText(string name)
    {
        // Rich text must be on, because the builders mark names with bold tags that would
        // otherwise show as plain characters. Wrapping lets long lines grow downwards, which the
        // column layout turns into height.
        var label = ConsoleLook.Text("", 28).Named(name);
        (label.RichText, label.Wrap, label.VerticalAlign) = (true, true, VerticalAlign.Top);
        return label;
    }
}
