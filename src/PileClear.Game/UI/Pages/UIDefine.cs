namespace PileClear.Game.UI.Pages;

/// <summary>What all pages have in common.</summary>
public static class UIDefine
{
    /// <summary>The object layer of the UI.</summary>
    public const int ObjectLayer = 5;

    public static readonly Vector2 NormalizePivot = new(0.5f);

    /// <summary>Stretches a rectangle over its parent.</summary>
    public static void NormalizeTransform(RectTransform rect)
    {
        rect.Pivot = NormalizePivot;
        rect.Stretch();
    }
}
