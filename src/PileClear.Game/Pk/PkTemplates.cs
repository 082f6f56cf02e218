namespace PileClear.Game.Pk;

/// <summary>Puts the templates of the versus mode under their resource paths.</summary>
// STUB
public static class PkTemplates
{
    public static void Register()
    {
    }
}
