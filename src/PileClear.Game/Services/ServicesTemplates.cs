namespace PileClear.Game.Services;

/// <summary>Puts the templates of the device services under their resource paths.</summary>
// STUB
public static class ServicesTemplates
{
    public static void Register()
    {
    }
}
