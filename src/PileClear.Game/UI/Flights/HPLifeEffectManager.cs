/*
 * Holds one shared instance, which is null until Create sets it.
 */
namespace PileClear.Game.UI.Flights;

// STUB
public sealed class HPLifeEffectManager
{
    public static HPLifeEffectManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new HPLifeEffectManager();
}
