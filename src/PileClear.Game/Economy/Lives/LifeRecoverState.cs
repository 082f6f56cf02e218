namespace PileClear.Game.Economy.Lives;

/// <summary>What the free-lives dialog has to offer. The words read: lives full, lives received, in a team.</summary>
public enum LifeRecoverState
{
    FullHasJoin = 0,
    FullNotJoin = 1,
    FullNotNot = 2,
    NotHasJoin = 3,
    NotNotJoin = 4,
    NotNotNot = 5,
}
