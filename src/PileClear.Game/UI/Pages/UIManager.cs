using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Splash;

namespace PileClear.Game.UI.Pages;

// STUB
public sealed class UIManager
{
    public static UIManager Instance { get; private set; } = null!;

    public static void Create(SceneObject host, Canvas canvas) => Instance = new UIManager();

    public void OpenPage(UIType uiType, params object?[] args)
    {
        if (uiType == UIType.MainUI)
        {
            GameManager.Instance.StartRoutine(StartupManager.NotifyMainUIStart());
        }
    }

    public void ClosePage(UIType type)
    {
    }

    public Transform? QueryTransform(string name) => null;
}
