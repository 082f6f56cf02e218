/*
 * Calls the creators of the effect managers and the world view in a fixed order, handing the scene
 * object only to the first of them.
 */
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Foundation.Launch;

/// <summary>Creates the effect managers and the world's view.</summary>
public static class ViewManager
{
    public static void Create(SceneObject go)
    {
        EffectManager.Create(go);
        WorldViewManager.Create();
        CoinEffectManager.Create();
        StarEffectManager.Create();
        HPLifeEffectManager.Create();
        PassEffectManager.Create();
    }
}
