/*
 * Takes a rectangle's four corners from its own space through world space to the screen and counts
 * those inside the screen's area, 0 to 4; a single corner on the screen is enough for visible.
 */
namespace PileClear.Game.Foundation.Utilities;

/// <summary>Whether a UI rectangle is on the screen, going by its corners.</summary>
public static class RectUtil
{
    public static int CountCornersVisibleFrom(this RectTransform rectTransform, Camera camera)
    {
        var area = rectTransform.Area;
        return Seen(area.X, area.Y) + Seen(area.X, area.Top) + Seen(area.Right, area.Y) + Seen(area.Right, area.Top);

        int Seen(float x, float y) =>
            Screen.Area.Contains(camera.WorldToScreenPoint(rectTransform.ToWorld(new Vector3(x, y, 0))).Xy()) ? 1 : 0;
    }

    public static bool IsVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;
}
