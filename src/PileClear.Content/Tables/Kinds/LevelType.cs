namespace PileClear.Content.Tables.Kinds;

/// <summary>Whether a level can be lost; a bonus level cannot. Saved as its number.</summary>
public enum LevelType
{
    Normal = 0,
    Bonus = 1,
}
