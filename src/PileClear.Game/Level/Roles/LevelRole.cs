namespace PileClear.Game.Level.Roles;

/// <summary>The character who visits a level. Saved as its number.</summary>
public enum LevelRole
{
    None = 0,
    Angel = 1,
    Devil = 2,
}
