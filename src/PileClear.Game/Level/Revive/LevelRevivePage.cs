namespace PileClear.Game.Level.Revive;

// STUB
public sealed class LevelRevivePage : GamePage
{
    public enum ReviveType
    {
        AdAndCoin = 0,
        Coin = 1,
    }
}
