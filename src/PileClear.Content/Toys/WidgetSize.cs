namespace PileClear.Content.Toys;

/// <summary>The four sizes of toys, smallest first. Saved by name.</summary>
public enum WidgetSize
{
    None = 0,
    s0 = 1,
    s1 = 2,
    s2 = 3,
    s3 = 4,
}
