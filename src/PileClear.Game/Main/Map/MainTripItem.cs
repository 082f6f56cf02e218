namespace PileClear.Game.Main.Map;

/// <summary>
/// Sits on a map tile's root. Tiles are laid out for a height of 1920; this moves the nodes under "Content" to the
/// tile's real height.
/// </summary>
public sealed class MainTripItem : Widget
{
    public const string ContentName = "Content";

    protected override void OnCreated()
    {
        var height = Rect.Height;
        if (Transform.Find(ContentName) is not { } content)
        {
            return;
        }

        foreach (var node in content.Children.OfType<RectTransform>())
        {
            node.AnchoredPosition = node.AnchoredPosition with { Y = node.AnchoredPosition.Y * height / TripDefine.StandardHeight };
        }
    }
}
