namespace PileClear.Game.Level.Roles;

// STUB
public abstract class BoosterCommand
{

    public abstract string GetRewardStr();
}
