namespace PileClear.Content.Tables.Kinds;

/// <summary>The two reward tracks of the season pass.</summary>
public enum PassType
{
    Free = 0,
    Gold = 1,
}
