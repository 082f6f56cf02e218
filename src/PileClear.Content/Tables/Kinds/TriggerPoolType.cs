namespace PileClear.Content.Tables.Kinds;

/// <summary>The pool that a story drop draws its items from.</summary>
public enum TriggerPoolType
{
    Normal = 0,
    SelectedNormal = 1,
    Theme = 2,
    Size = 3,
}
