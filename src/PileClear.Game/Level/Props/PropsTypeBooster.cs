using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Level.Props;

/// <summary>A booster chosen before the level: the magnet or the clock.</summary>
public sealed class PropsTypeBooster(PropsType propsType) : IBoosterProp
{
    public PropsType PropsType { get; } = propsType;
}
