namespace PileClear.Game.Pk.Pages;

/// <summary>The introduction of the versus mode.</summary>
public sealed class GuidePkDialogUI : BaseUI
{
    public GuidePkDialogUI() => Build(
        Dialog(Tone.Event, TitleTextText = Title(), null,
            eff_pvp_badgeGo = Showcase(Tone.Event, 320, Icon("main_tab_pk", 260).Bobbing(10)),
            ContentTextText = Body(lines: 4),
            Row(LaterBtnBtn = TextButton(Tone.Neutral, width: 360), OkBtnBtn = TextButton(Tone.Go, width: 360))));

    public Label TitleTextText { get; }
    public Widget eff_pvp_badgeGo { get; }
    public Label ContentTextText { get; }
    public ToneButton OkBtnBtn { get; }
    public Label OkBtnTextText => OkBtnBtn.Label;
    public ToneButton LaterBtnBtn { get; }
    public Label LaterBtnTextText => LaterBtnBtn.Label;
}
