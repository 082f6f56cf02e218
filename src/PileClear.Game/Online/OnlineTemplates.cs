namespace PileClear.Game.Online;

/// <summary>Puts the templates of the team and mail pages under their resource paths.</summary>
// STUB
public static class OnlineTemplates
{
    public static void Register()
    {
    }
}
