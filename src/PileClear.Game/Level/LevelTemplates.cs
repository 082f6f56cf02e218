namespace PileClear.Game.Level;

/// <summary>Puts the templates of a level's pages under their resource paths.</summary>
// STUB
public static class LevelTemplates
{
    public static void Register()
    {
    }
}
