using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Bonus;

// STUB
public sealed class BonusEventManager : LevelWorldLifeCycle
{
    public bool IsExecuting => false;

    public void Advance(float seconds)
    {
    }

    public void AbortExecuting()
    {
    }

    public void Clear()
    {
    }
}
