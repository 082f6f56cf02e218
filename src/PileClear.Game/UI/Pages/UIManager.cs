/*
 * Holds the page manager that is reached through Instance. Create adds it to a host, initialises
 * it and copies in the page table. The base class calls the two hooks just before a page opens or
 * starts to close, and they report its type.
 */
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.UI.Pages;

/// <summary>The game's page manager: it knows the game's pages and reports their opening and closing.</summary>
public sealed class UIManager : AbstractUIManager
{
    public static UIManager Instance { get; private set; } = null!;

    public static void Create(SceneObject host, Canvas canvas)
    {
        Instance = host.Add<UIManager>();
        Instance.Init(new ResLoader(), canvas);
        Instance.LoadInfo();
    }

    public static void Destroy() => Instance = null!;

    protected override void OnWillOpenPage(UIInfo info)
    {
        TQLevelAnlHandler.HandlePageOpen(info.UIType);
        DevAnalyze.HandlePageOpen(info.UIType.ToString());
    }

    protected override void OnWillClosePage(UIInfo info) => TQLevelAnlHandler.HandlePageClose(info.UIType);

    /// <summary>
    /// Rows registered after this are unknown here, and opening such a page does nothing.
    /// </summary>
    private void LoadInfo()
    {
        foreach (var row in PageTable.Rows)
        {
            AddInfo(row);
        }
    }
}
