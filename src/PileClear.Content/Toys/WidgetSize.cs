namespace PileClear.Content.Toys;

/// <summary>The size class of a kind of toy, smallest first.</summary>
public enum WidgetSize
{
    None,
    s0,
    s1,
    s2,
    s3,
}
