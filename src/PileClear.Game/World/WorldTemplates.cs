namespace PileClear.Game.World;

/// <summary>Puts the templates of the arena and the toys under their resource paths.</summary>
// STUB
public static class WorldTemplates
{
    public static void Register()
    {
    }
}
