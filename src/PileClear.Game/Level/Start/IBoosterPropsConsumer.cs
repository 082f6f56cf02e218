using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Start;

/// <summary>Applies the items of the pre-level flow; it must call the end action once when an item is done.</summary>
public interface IBoosterPropsConsumer
{
    void ConsumeBoosterProps(IBoosterProp prop, Action consumeEndAction, BoosterPropsOption? options);
}
