using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.Props;

/// <summary>The visit of the level's angel or devil.</summary>
public sealed class RoleBooster(LevelRole role) : IBoosterProp
{
    public LevelRole Role { get; } = role;
}
