using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Props;

/// <summary>One step of the pre-level flow: an item to apply, a callback or a pause.</summary>
public class PropsNode
{
    public const float NoPause = -1;

    public IBoosterProp? Prop { get; init; }
    public BoosterPropsOption? Options { get; init; }
    public Action? Callback { get; init; }

    /// <summary>The seconds of a pause.</summary>
    public float Interval { get; init; } = NoPause;
}
