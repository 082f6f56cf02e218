namespace PileClear.Game.Level.Transition;

/// <summary>
/// The curtain between the main screen and a level: two patterned halves that meet in the middle under a toy-box
/// seal, and part again.
/// </summary>
public sealed class TransitionLevelUI : BaseUI
{
    public const string Close = "close";
    public const string Idle = "idle";
    public const string Open = "open";

    private const float HalfWidth = Screen.Width / 2f;
    private const float Reach = 1180;
    private const float Meet = 0.42f;
    private const float HemWidth = 26;

    public TransitionLevelUI()
    {
        Build(AnimGo = Layer(
            Half("Left", Anchor.Left, -1),
            Half("Right", Anchor.Right, 1),
            Group(420, 420, Radiance(640, Color.White.WithAlpha(0.5f)), Icon("app_icon", 300)).Named("Seal")));
        Anim = AnimGo.Owner.Add(new Animator(Closing(), Resting(), Opening()));
    }

    public Widget AnimGo { get; }
    public Animator Anim { get; }

    protected override bool HasBackdrop => false;

    public override RectTransform? MovingContent => null;

    // A patterned half with a golden hem along the edge that meets the other half.
    private static Widget Half(string name, Vector2 edge, float side)
    {
        var inner = new Vector2(1 - edge.X, 0.5f);
        var half = Group(HalfWidth, 2200,
                Wallpaper(Tone.Neutral),
                Fill(Tone.Reward.Lip).Sized(HemWidth + 8, 2200).Pinned(inner, side * (HemWidth + 8) / 2, 0),
                Fill(Tone.Reward.Top).Sized(HemWidth, 2200).Pinned(inner, side * HemWidth / 2, 0))
            .Pinned(edge).Named(name);
        half.Rect.Pivot = edge;
        return half;
    }

    // The halves sweep in from off screen and bump together; the seal pops up as they meet.
    private static AnimationClip Closing() => new AnimationClip(Close)
        .MoveX("Left", (0, -Reach), (Meet, 0), (Meet + 0.08f, -24), (Meet + 0.18f, 0))
        .MoveX("Right", (0, Reach), (Meet, 0), (Meet + 0.08f, 24), (Meet + 0.18f, 0))
        .Show("Seal", Meet).Scale("Seal", (Meet, 0), (Meet + 0.16f, 1.15f), (Meet + 0.3f, 1));

    private static AnimationClip Resting() => new AnimationClip(Idle) { Loops = true }
        .Scale("Seal", (0, 1), (0.6f, 1.06f), (1.2f, 1))
        .Turn("Seal", (0, 0), (0.3f, 4), (0.9f, -4), (1.2f, 0));

    private static AnimationClip Opening() => new AnimationClip(Open)
        .Scale("Seal", (0, 1), (0.12f, 1.12f), (0.3f, 0)).Hide("Seal", 0.3f)
        .MoveX("Left", (0.15f, 0), (0.6f, -Reach))
        .MoveX("Right", (0.15f, 0), (0.6f, Reach));
}
