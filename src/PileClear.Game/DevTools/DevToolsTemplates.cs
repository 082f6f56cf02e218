/*
 * Ties the test page to its view under a UI type, and puts two factories under template paths.
 * Each run of a factory builds a new widget and hands back its owner node, so instances share
 * nothing from here.
 */
using PileClear.Engine.Resources;
using PileClear.Game.DevTools.AbTest;
using PileClear.Game.DevTools.TestPage;

namespace PileClear.Game.DevTools;

/// <summary>Puts the templates of the developer tools under their resource paths.</summary>
public static class DevToolsTemplates
{
    public static void Register()
    {
        PageTable.Register<PhysicTestPage, PhysicTestUI>(UIType.PhysicTest);
        Assets.RegisterTemplate(ABTestDebugTool.TemplatePath, static () =>
        {
            var view = new ABTestDebugToolUI();
            view.Owner.Add(new ABTestDebugTool());
            return view.Owner;
        });
        Assets.RegisterTemplate(DebugBanner.TemplatePath, static () => new DebugBanner().Owner);
    }
}
