using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.UI;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Workbench.Demo;

/// <summary>The engine on show, without the game: a heap of toys to play with, under a dialog.</summary>
public static class DemoScene
{
    public static void Build()
    {
        CompiledContent.Register();
        LocaleManager.Create();
        ConfigManager.Create(V180AbTestUtil.SetupWithAbTestValue());

        List<ConfObject> kinds = [.. ConfObject.Data.Values.Where(kind => kind.Type == WidgetType.Normal)];
        DemoArena.Build(kinds);
        Canvas.CreateScreen("Screen").With(new DemoDialog(kinds));
    }
}
