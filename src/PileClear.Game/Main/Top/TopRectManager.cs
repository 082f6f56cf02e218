using PileClear.Game.Economy.Lives;

namespace PileClear.Game.Main.Top;

/// <summary>Opens and closes the top bar, and tells where its coin icon is.</summary>
public static class TopRectManager
{
    public static void ShowTopRect(bool withSetting)
    {
        if (UIManager.Instance.IsOpen(UIType.TopRect))
        {
            return;
        }

        UIManager.Instance.OpenPage(UIType.TopRect, withSetting);
        UserHpDataManager.Instance.Reload();
    }

    public static void HideTopRect()
    {
        if (UIManager.Instance.IsOpen(UIType.TopRect))
        {
            UIManager.Instance.ClosePage(UIType.TopRect);
        }
    }

    /// <summary>Where flying coins land: the bar's coin icon, whether the bar is open or not.</summary>
    public static Vector3 GetCoinIconPos() =>
        UIManager.Instance.GetPage<TopRectPage>(UIType.TopRect) is { } page ? page.View.TopCoinView.Icon.Transform.Position
            : Vector3.Zero;
}
