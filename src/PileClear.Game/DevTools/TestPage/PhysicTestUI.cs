/*
 * Builds the test page's widgets in a single constructor expression and keeps those the page needs
 * in get-only properties. The assignments sit inside the arguments, so every property is set
 * before Build itself runs. No behaviour is attached here: PhysicTestPage binds the buttons, hides
 * the sample row and fills the scroll view.
 */
namespace PileClear.Game.DevTools.TestPage;

/// <summary>The developer test page: a grid of buttons that act on the level and the save, and a list of sliders.</summary>
public sealed class PhysicTestUI : BaseUI
{
    private const float ButtonWidth = 360;
    private const float ButtonHeight = 124;
    /// <summary>
    /// Rows are 92 high, so from the third one on, at 276, the list is taller than this and has to
    /// scroll.
    /// </summary>
    private const float ArgsHeight = 260;

    /// <summary>
    /// Texts are looked up through Say while the view is being built, and nothing here words them
    /// again later.
    /// </summary>
    public PhysicTestUI() => Build(
        Dialog(TitleText = Title(Say(TextKey.TestPageTitle)), CloseBtn = CloseButton().Named("Close"),
            Grid(
                StartNextLevelBtn = Button(Tone.Neutral, TextKey.TestNextLevel, "StartNextLevel"),
                ClearStoreBtn = Button(Tone.Danger, TextKey.TestClearStore, "ClearStore"),
                DispersionBtn = Button(Tone.Neutral, TextKey.TestDispersion, "Dispersion"),
                DispersionAutoTestBtn = Button(Tone.Neutral, TextKey.TestDispersionAuto, "DispersionAutoTest"),
                MagnetBtn = Button(Tone.Event, TextKey.TestMagnet, "Magnet"),
                ClockBtn = Button(Tone.Event, TextKey.TestClock, "Clock"),
                FreezeBtn = Button(Tone.Event, TextKey.TestFreeze, "Freeze"),
                HintBtn = Button(Tone.Event, TextKey.TestHint, "Hint"),
                TimePastBtn = Button(Tone.Reward, TextKey.TestTimePast, "TimePast"),
                SuperHintBtn = Button(Tone.Go, TextKey.TestSuperHint, "SuperHint")),
            Row(Heading(Say(TextKey.TestAutoCollect), 46).Leading().Sized(420, 80),
                AutoCollect = Switch().Named("AutoCollect")),
            Inset(ContentWidth, ArgsHeight).With(ArgsScroll = new ScrollView().Named("Args").Stretched(12)),
            RangeInfoItemMass = new RangeInfoMass().Named("RangeInfoItemMass")));

    public Label TitleText { get; }
    public ToneButton CloseBtn { get; }
    public ToneButton StartNextLevelBtn { get; }
    public ToneButton ClearStoreBtn { get; }
    public ToneButton DispersionBtn { get; }
    public ToneButton DispersionAutoTestBtn { get; }
    public ToneButton MagnetBtn { get; }
    public ToneButton ClockBtn { get; }
    public ToneButton FreezeBtn { get; }
    public ToneButton HintBtn { get; }
    public ToneButton TimePastBtn { get; }
    public ToneButton SuperHintBtn { get; }
    public SwitchButton AutoCollect { get; }
    public ScrollView ArgsScroll { get; }

    /// <summary>The slider row that the page copies into the argument list.</summary>
    public RangeInfoMass RangeInfoItemMass { get; }

    /// <summary>
    /// The key chooses the text the player sees; the name goes on the widget and stays the same in
    /// every language.
    /// </summary>
    private static ToneButton Button(Tone tone, string key, string name) =>
        TextButton(tone, Say(key), ButtonWidth, ButtonHeight).Named(name);

    private static GridLayout Grid(params ToneButton[] buttons)
    {
        // Ten buttons in two columns make five rows, so the cells and gaps take 2 * 360 + 20 = 740
        // across and 5 * 124 + 4 * 16 = 684 down.
        var grid = new GridLayout
        {
            Columns = 2, CellSize = new Vector2(ButtonWidth, ButtonHeight), Spacing = new Vector2(20, 16),
        }.With(buttons);
        grid.Owner.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        // Grid runs as an argument of Dialog, so rebuilding here settles the fitted size before
        // the dialog receives the grid.
        Layout.Rebuild(grid.Rect);
        return grid;
    }
}
