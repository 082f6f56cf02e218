/*
 * Counts the living pairs of one item kind at each update and meets its condition while that count
 * is at or below the limit.
 */
namespace PileClear.Game.Level.Bonus;

/// <summary>Runs once few pairs of one kind are left.</summary>
public sealed class AssignItemBonusEvent(ExecutorAbstract executor, int target, int executed, int itemId, int itemCount)
    : BonusEventAbstract(executor, target, executed)
{
    private readonly int _targetItemId = itemId;
    private readonly int _targetItemCount = itemCount;
    /// <summary>
    /// Holds the condition back until an update has counted.
    /// </summary>
    private int _currentItemCount = int.MaxValue;

    protected override bool OnIsConditionOK() => _currentItemCount <= _targetItemCount;

    protected override void OnUpdate(float dt) => _currentItemCount = LivingPairs(_targetItemId);
}
