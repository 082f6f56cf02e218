using PileClear.Engine.Input;
using PileClear.Engine.Tweens;

namespace PileClear.Engine.Animation;

/// <summary>
/// A named motion of the nodes below an <see cref="Animator"/>. A node is given by its name, and the animator's own
/// by <see cref="Self"/>. Each key starts with its time in seconds, and a smooth curve joins the keys.
/// </summary>
public sealed class AnimationClip(string name)
{
    public const string Self = "";

    private readonly List<Channel> _channels = [];

    public string Name => name;

    /// <summary>The time of the latest key, unless the clip was made to last longer.</summary>
    public float Length { get; private set; }

    /// <summary>Whether the clip loops when it is played without saying.</summary>
    public bool Loops { get; init; }

    internal IReadOnlyList<Channel> Channels => _channels;

    /// <summary>Moves a node away from where it rests.</summary>
    public AnimationClip Move(string node, params (float Time, float X, float Y)[] keys) =>
        MoveX(node, [.. keys.Select(key => (key.Time, key.X))]).MoveY(node, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <inheritdoc cref="Move"/>
    public AnimationClip MoveX(string node, params (float Time, float X)[] keys) => Key(node, NodeProperty.X, keys);

    /// <inheritdoc cref="Move"/>
    public AnimationClip MoveY(string node, params (float Time, float Y)[] keys) => Key(node, NodeProperty.Y, keys);

    /// <summary>Turns a node anticlockwise from how it rests.</summary>
    public AnimationClip Turn(string node, params (float Time, float Degrees)[] keys) =>
        Key(node, NodeProperty.Angle, keys);

    /// <summary>Multiplies a node's resting scale.</summary>
    public AnimationClip Scale(string node, params (float Time, float Scale)[] keys) =>
        Key(node, NodeProperty.ScaleX, keys).Key(node, NodeProperty.ScaleY, keys);

    /// <summary>Multiplies a node's resting width and height separately.</summary>
    public AnimationClip Squash(string node, params (float Time, float X, float Y)[] keys) =>
        Key(node, NodeProperty.ScaleX, [.. keys.Select(key => (key.Time, key.X))])
            .Key(node, NodeProperty.ScaleY, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <summary>Sets the opacity of a node's first picture, text or canvas group.</summary>
    public AnimationClip Fade(string node, params (float Time, float Alpha)[] keys) =>
        Key(node, NodeProperty.Alpha, keys);

    /// <summary>Switches a node on from one time to another, and off for the rest of the clip.</summary>
    public AnimationClip Show(string node, float from = 0, float to = float.PositiveInfinity) =>
        Drive(node, NodeProperty.Shown, time => time >= from && time < to ? 1 : 0);

    /// <summary>Switches a node off from one time to another, and on for the rest of the clip.</summary>
    public AnimationClip Hide(string node, float from = 0, float to = float.PositiveInfinity) =>
        Drive(node, NodeProperty.Shown, time => time >= from && time < to ? 0 : 1);

    /// <summary>Swings a property about a middle value, a whole number of times in the clip's length.</summary>
    /// <param name="lag">The share of one swing by which this one trails the others.</param>
    public AnimationClip Swing(
        string node, NodeProperty property, float amount, int times = 1, float lag = 0, float? around = null) =>
        Drive(node, property, time =>
            (around ?? property.Neutral) + amount * MathF.Sin((time / Length * times - lag) * MathF.Tau));

    public AnimationClip Key(string node, NodeProperty property, params (float Time, float Value)[] keys) =>
        Lasting(keys[^1].Time).Drive(node, property, new Curve(keys).Evaluate);

    /// <summary>Gives a property its value by any function of the time.</summary>
    public AnimationClip Drive(string node, NodeProperty property, Func<float, float> valueAt)
    {
        _channels.Add(new Channel(node, property, valueAt));
        return this;
    }

    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    internal sealed record Channel(string Node, NodeProperty Property, Func<float, float> ValueAt);
}
