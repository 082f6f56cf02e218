using PileClear.Game.Main.Page;

namespace PileClear.Game.Main.Tabs;

/// <summary>The versus tab. Until versus matches are built it shows their emblem.</summary>
public sealed class MainPkView : MainSubPageView
{
    private const int OpensAfterLevel = 5;

    private readonly ComingTab _placeholder;

    /// <summary>Where the tab was entered from, for analytics.</summary>
    public static string ShowFrom { get; set; } = "main";

    public MainPkView()
    {
        _placeholder = new ComingTab("main_tab_pk", Tone.Event, OpensAfterLevel + 1, TextKey.VersusSoon);
        this.With(Wallpaper(Tone.Event), MainUI.TitleBand(Say(TextKey.VersusTitle)), _placeholder);
    }

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
    }

    public override void AddEvent()
    {
    }

    public override void RemoveEvent()
    {
    }

    public override void Prepare(object?[] args) => _placeholder.Refresh();

    public override void Clear()
    {
    }
}
