using PileClear.Engine.Resources;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World;

/// <summary>Puts the templates of the arena and the toys under their resource paths.</summary>
public static class WorldTemplates
{
    public static void Register()
    {
        Assets.RegisterTemplate(WorldViewManager.ZonePath, WorldZone.Build);
        ToyTemplates.Register();
        MatchWidgetOutline.Register();
    }
}
