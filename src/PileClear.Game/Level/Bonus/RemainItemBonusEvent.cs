/*
 * Counts all living pairs at each update and meets its condition while that count is at or below
 * the limit.
 */
namespace PileClear.Game.Level.Bonus;

/// <summary>Runs once few pairs are left.</summary>
public sealed class RemainItemBonusEvent(ExecutorAbstract executor, int target, int executed, int remainPairs)
    : BonusEventAbstract(executor, target, executed)
{
    private readonly int _itemRemainPairCount = remainPairs;
    /// <summary>
    /// Holds the condition back until an update has counted.
    /// </summary>
    private int _currentRemainPairCount = int.MaxValue;

    protected override bool OnIsConditionOK() => _currentRemainPairCount <= _itemRemainPairCount;

    protected override void OnUpdate(float dt) => _currentRemainPairCount = LivingPairs();
}
