/*
 * Lays out the dialog and gives its emblem an animation, which the page starts by the name in
 * BadgeClip. The constructor builds the widgets and keeps them in properties, and the button texts
 * are the buttons' own labels.
 */
using PileClear.Engine.Animation;

namespace PileClear.Game.Pk.Pages;

/// <summary>The introduction of the versus mode.</summary>
public sealed class GuidePkDialogUI : BaseUI
{
    public const string BadgeClip = "eff_pvp_badge";
    /// <summary>
    /// Joins the icon to its animation: the tracks in Badge find the widget by this name, so both
    /// have to use the same one.
    /// </summary>
    private const string Emblem = "Emblem";

    public GuidePkDialogUI()
    {
        Build(
            Dialog(Tone.Event, TitleTextText = Title(), null,
                eff_pvp_badgeGo = Showcase(Tone.Event, 320, Icon("pk_vs", 330).Named(Emblem)),
                ContentTextText = Body(lines: 4),
                Row(LaterBtnBtn = TextButton(Tone.Neutral, width: 360), OkBtnBtn = TextButton(Tone.Go, width: 360))
                    .OneTextSize()));
        // Has to follow Build, whose arguments assign the showcase that the animator is attached
        // to.
        BadgeAnimation = eff_pvp_badgeGo.Owner.Add(new Animator(Badge()));
    }

    public Label TitleTextText { get; }
    public Widget eff_pvp_badgeGo { get; }
    public Animator BadgeAnimation { get; }
    public Label ContentTextText { get; }
    public ToneButton OkBtnBtn { get; }
    public Label OkBtnTextText => OkBtnBtn.Label;
    public ToneButton LaterBtnBtn { get; }
    public Label LaterBtnTextText => LaterBtnBtn.Label;

    // The emblem slams in, then rocks gently for as long as the dialog is open.
    private static AnimationClip Badge() => new AnimationClip(BadgeClip) { Loops = false }
        .Scale(Emblem, (0, 0), (0.2f, 0), (0.4f, 1.2f), (0.52f, 0.95f), (0.62f, 1), (1.6f, 1.04f), (2.6f, 1))
        .Turn(Emblem, (0.4f, 0), (0.5f, -6), (0.62f, 4), (0.72f, 0), (1.6f, 3), (2.6f, 0));
}
