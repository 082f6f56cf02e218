using PileClear.Game.UI.Effects;

namespace PileClear.Game.UI;

/// <summary>Puts the templates of the shared pages and the effects under their resource paths.</summary>
// STUB
public static class UITemplates
{
    public static void Register()
    {
        EffectTemplates.Register();
    }
}
