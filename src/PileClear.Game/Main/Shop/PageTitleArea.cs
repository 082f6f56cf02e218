namespace PileClear.Game.Main.Shop;

/// <summary>Sits on a tab's title bar: its button opens the settings.</summary>
public sealed class PageTitleArea : Component
{
    private Button? _settingBtn;

    /// <summary>Binds the bar's settings button; once.</summary>
    public void Bind(Button settingBtn)
    {
        _settingBtn = settingBtn;
        _settingBtn.AddListener(static () => UIManager.Instance.OpenPage(UIType.Setting, true));
    }
}
