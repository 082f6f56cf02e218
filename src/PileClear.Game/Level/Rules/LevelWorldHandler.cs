using PileClear.Game.Level.State;

namespace PileClear.Game.Level.Rules;

// STUB
public static class LevelWorldHandler
{
    public static void LevelEnd(LevelEndState state)
    {
    }

    public static void HandleLevelReviveCondition()
    {
    }
}
