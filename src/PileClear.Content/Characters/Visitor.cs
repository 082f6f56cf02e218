using System.Numerics;
using PileClear.Content.Sprites;
using PileClear.Engine.Animation;
using PileClear.Engine.Maths;
using PileClear.Engine.Scene;
using PileClear.Engine.UI;

namespace PileClear.Content.Characters;

/// <summary>
/// What the angel and the devil share: they hover on their wings, and cast with what their right hand holds.
/// </summary>
public abstract class Visitor : Puppet
{
    public const string Idle = "idle";

    /// <summary>The spell leaves the wand 1.5 seconds into this clip.</summary>
    public const string Conjure = "conjure";

    private const float CastTime = 1.5f;

    private protected Visitor(string sheet, Color magic, AnimationClip habits, params AnimationClip[] endings)
        : base(sheet, habits.Flap("Wing", 13, times: 4), [Hovering(Idle, 2), Casting(), .. endings])
    {
        Animator.AutoPlay = Idle;
        WandTip = Transform.FindDeep("Tip")!;
        AddLight("Spell", "fx_rays", 520, magic);
        AddLight("Glint", "fx_sparkle", 260, Color.White);
    }

    /// <summary>Where gifts come from.</summary>
    public Transform WandTip { get; }

    /// <summary>A loop of floating, with the limbs trailing behind.</summary>
    private protected static AnimationClip Hovering(string name, float seconds) =>
        new AnimationClip(name) { Loops = true }.Lasting(seconds)
            .Swing(Whole, NodeProperty.Y, 16)
            .Swing("Head", NodeProperty.Angle, 3, lag: 0.15f)
            .Swing("ArmL", NodeProperty.Angle, 6, lag: 0.2f)
            .Swing("ArmR", NodeProperty.Angle, -6, lag: 0.2f)
            .Swing("FootL", NodeProperty.Angle, 9, lag: 0.3f)
            .Swing("FootR", NodeProperty.Angle, 9, lag: 0.4f);

    // Two stirs of the wand, a wind-up and the flick; then long enough at ease for the gift to be seen.
    private static AnimationClip Casting() => new AnimationClip(Conjure)
        .Turn("ArmR", (0, 0), (0.25f, 40), (0.45f, 10), (0.65f, 42), (0.85f, 10), (1.3f, 58), (CastTime, -8), (2.2f, 0))
        .Turn("Wand", (0, 0), (0.3f, -50), (0.5f, 5), (0.7f, -52), (0.9f, 5), (1.3f, -46), (CastTime, -22), (2.2f, 0))
        .Turn("ArmL", (0, 0), (1.3f, 22), (CastTime, -42), (2.1f, -30), (2.7f, 0))
        .Turn("Head", (0, 0), (0.5f, -6), (1.3f, 8), (1.55f, -7), (2.4f, 0))
        .Turn(Whole, (0, 0), (0.8f, -3), (1.3f, 9), (1.55f, -7), (2.4f, 0))
        .MoveY(Whole, (0, 0), (0.6f, -12), (1.3f, 44), (1.6f, -14), (2.3f, 12), (3, -10), (3.7f, 12), (4.5f, 0))
        .Squash(Whole, (0.9f, 1, 1), (1.3f, 0.96f, 1.06f), (1.55f, 1.06f, 0.95f), (1.9f, 1, 1))
        .Raise("Foot", (0.9f, 0), (1.35f, -8), (1.6f, 22), (2.3f, 0))
        .Swap("Eyes", "EyesShut", 0.85f, CastTime)
        .Swap("Mouth", "MouthOpen", CastTime, 3)
        .Show("Spell", 0.2f, 2.1f).Scale("Spell", (0.2f, 0), (1.3f, 0.55f), (1.42f, 0.3f), (1.65f, 1.3f), (2.1f, 0))
        .Turn("Spell", (0, 0), (2.1f, -200))
        .Show("Glint", 1.4f, 1.9f).Scale("Glint", (1.4f, 0), (1.55f, 1.2f), (1.9f, 0))
        .Turn("Glint", (1.4f, 0), (1.9f, 90));

    private void AddLight(string name, string sprite, float size, Color color)
    {
        var light = new Image(SpriteLibrary.Get(sprite)) { Color = color, RaycastTarget = false }.Sized(size);
        light.Rect.AnchorMin = light.Rect.AnchorMax = ((RectTransform)WandTip).Pivot;
        WandTip.Adopt(light.Named(name).Hidden().Transform);
    }
}
