using PileClear.Engine.Animation;
using PileClear.Engine.Graphics;
using PileClear.Engine.Maths;
using PileClear.Engine.Scene;
using PileClear.Engine.UI;

namespace PileClear.Content.Characters;

/// <summary>
/// A jointed character as a widget. Its named clips are played through <see cref="Animator"/>; what it does all the
/// while, such as blinking, runs by itself. It takes no input.
/// </summary>
public abstract class Puppet : Widget
{
    /// <summary>The joint that holds all others.</summary>
    protected const string Whole = "Whole";

    private const float BlendTime = 0.15f;

    /// <param name="sheet">The name of the SVG file.</param>
    /// <param name="habits">An endless clip; it must leave alone what the named clips drive.</param>
    private protected Puppet(string sheet, AnimationClip habits, params AnimationClip[] clips)
    {
        var art = PuppetSheet.Load(sheet);
        Rect.SizeDelta = art.Size;
        Assemble(art.Whole, Transform).Owner.Add(new Animator(habits) { AutoPlay = habits.Name });
        Animator = Owner.Add(new Animator(clips) { BlendTime = BlendTime });
    }

    public Animator Animator { get; }

    /// <summary>The start of a character's habits: three seconds with one blink in them.</summary>
    private protected static AnimationClip Blinking() => new AnimationClip("habits") { Loops = true }
        .Key("Eyes", NodeProperty.ScaleY, (2.3f, 1), (2.38f, 0.1f), (2.5f, 1))
        .Lasting(3);

    private static RectTransform Assemble(PuppetSheet.Joint joint, Transform parent)
    {
        var node = RectTransform.Create(joint.Name, parent);
        if (joint.Art is { } art)
        {
            node.Owner.Add(new Image { Sprite = art, RaycastTarget = false });
            (node.SizeDelta, node.Pivot) = (art.Size, joint.ArtPivot);
        }

        node.AnchoredPosition = joint.Offset;
        node.Owner.SetActive(joint.Shown);
        foreach (var child in joint.Children)
        {
            Assemble(child, node);
        }

        return node;
    }
}
