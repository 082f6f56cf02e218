using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.World.Levels;

/// <summary>A step of the pre-level flow that the level world carries out.</summary>
public interface IBoosterProp
{
}

/// <summary>What a caller may tell the level world about a step; the world needs nothing of it.</summary>
public sealed record BoosterPropsOption;

/// <summary>The magnet or the clock, chosen before the level.</summary>
public sealed record PropsTypeBooster(PropsType PropsType) : IBoosterProp;

/// <summary>The visiting angel's or devil's act.</summary>
public sealed record RoleBooster(LevelRole Role) : IBoosterProp;

/// <summary>The guide of the first bonus level.</summary>
public sealed record BonusGuide : IBoosterProp;

/// <summary>The click guide for a player who has never seen one.</summary>
public sealed record GuideBoosterProp : IBoosterProp;
