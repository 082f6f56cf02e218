using PileClear.Engine.Resources;

namespace PileClear.Game.UI.Pages;

/// <summary>
/// Which classes make each page, and on which layer it lies. Each area of the game registers its own.
/// </summary>
public static class PageTable
{
    private static readonly SortedDictionary<UIType, UIInfo> Table = [];

    public static IReadOnlyCollection<UIInfo> Rows => Table.Values;

    /// <summary>Adds a page's row, and puts its view under its resource path.</summary>
    public static void Register<TPage, TView>(UIType type) where TPage : BasePage, new() where TView : BaseUI, new()
    {
        var row = Table[type] = new UIInfo(type, LayerOf(type), typeof(TPage), typeof(TView));
        Assets.RegisterTemplate(row.TemplatePath, static () => new TView().Owner);
    }

    private static UILayer LayerOf(UIType type) => type switch
    {
        UIType.WorldPanel or UIType.WorldPkPanel or UIType.MainUI or UIType.PiggyBankOpen or UIType.TeamInfo
            or UIType.PkResult => UILayer.Panel,
        UIType.Effect => UILayer.Tutor,
        UIType.Loading or UIType.TransitionLevel => UILayer.Overlay,
        _ => UILayer.Dialog,
    };
}
