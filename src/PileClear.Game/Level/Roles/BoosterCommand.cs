namespace PileClear.Game.Level.Roles;

// STUB
public abstract class BoosterCommand
{
    public Action? OnComplete { get; set; }

    public abstract string GetRewardStr();
}
