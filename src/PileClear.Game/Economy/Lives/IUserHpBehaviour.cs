namespace PileClear.Game.Economy.Lives;

/// <summary>An observer of the player's lives.</summary>
public interface IUserHpBehaviour
{
    void OnHpInfiniteStateChanged(bool isInfinite);

    /// <summary>The seconds left of infinite lives, or until the next life.</summary>
    void OnHpTick(bool isInfinite, long remainSec);

    /// <summary>The count changed by <paramref name="value"/>, which is negative for a use.</summary>
    void OnHpChanged(int value, bool byTimeTick);
}
