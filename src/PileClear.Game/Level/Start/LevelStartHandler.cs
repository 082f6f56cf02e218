using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.State;

namespace PileClear.Game.Level.Start;

// STUB
public static class LevelStartHandler
{
    public static void RestartGame_With_ChooseBooster(Action start, Action close, bool isManualRestart) => start();

    public static void RealStartGame(List<PropsType> boosters, StartGameFrom from)
    {
    }
}
