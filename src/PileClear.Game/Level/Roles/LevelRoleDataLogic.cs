namespace PileClear.Game.Level.Roles;

// STUB
public static class LevelRoleDataLogic
{
    public static BoosterCommand GenerateBoosterCommand(LevelRole role, out float timeChange)
    {
        timeChange = 0;
        return new NoCommand();
    }

    private sealed class NoCommand : BoosterCommand
    {
        public override string GetRewardStr() => "";
    }
}
