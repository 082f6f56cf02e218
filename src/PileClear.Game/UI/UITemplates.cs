using PileClear.Game.UI.Common;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Layouts;

namespace PileClear.Game.UI;

/// <summary>Puts the templates of the shared pages and the effects under their resource paths.</summary>
public static class UITemplates
{
    public static void Register()
    {
        PageTable.Register<EffectPage, EffectUI>(UIType.Effect);
        PageTable.Register<LoadingPage, LoadingUI>(UIType.Loading);
        PageTable.Register<MessagePage, MessageUI>(UIType.Message);
        RTLManager.RegisterFiles();
        EffectTemplates.Register();
    }
}
