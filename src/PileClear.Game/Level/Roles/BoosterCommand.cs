namespace PileClear.Game.Level.Roles;

/// <summary>What a visitor does to the level. Its completion is set by the level world before the visit.</summary>
public class BoosterCommand
{
    public Action? OnComplete { get; set; }

    /// <summary>The word that the level's start report gives for the visit.</summary>
    public virtual string GetRewardStr() => "unknown";
}

/// <summary>The angel's magnet: so many pairs leave the arena.</summary>
public sealed class BoosterCollect : BoosterCommand
{
    public int Count { get; init; }

    public override string GetRewardStr() => "reduce_item";
}

/// <summary>The devil's new kinds, one pair each.</summary>
public sealed class BoosterSpawn : BoosterCommand
{
    public int Count { get; init; }

    public override string GetRewardStr() => "add_item";
}

/// <summary>The angel's clock.</summary>
public sealed class BoosterAddTime : BoosterCommand
{
    public float Time { get; init; }

    public override string GetRewardStr() => "add_time";
}

/// <summary>The devil's clock; the seconds taken, as a positive number.</summary>
public sealed class BoosterMinusTime : BoosterCommand
{
    public float Time { get; init; }

    public override string GetRewardStr() => "reduce_time";
}

/// <summary>The angel's stars.</summary>
public sealed class BoosterRewardStar : BoosterCommand
{
    public int Count { get; init; }

    public override string GetRewardStr() => "add_star";
}
