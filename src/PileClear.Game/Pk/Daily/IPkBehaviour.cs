namespace PileClear.Game.Pk.Daily;

/// <summary>A view that shows the time left in the versus day.</summary>
public interface IPkBehaviour
{
    void OnRemainTimeChanged(string remainTime);
}
