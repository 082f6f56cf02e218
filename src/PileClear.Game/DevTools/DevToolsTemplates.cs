namespace PileClear.Game.DevTools;

/// <summary>Puts the templates of the developer tools under their resource paths.</summary>
// STUB
public static class DevToolsTemplates
{
    public static void Register()
    {
    }
}
