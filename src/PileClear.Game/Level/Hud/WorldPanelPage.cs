namespace PileClear.Game.Level.Hud;

// STUB
public sealed class WorldPanelPage : GamePage
{
    public const float MascotAnimDelay = 1.1f;

    public void PlayTimeToStars(float remainTime, int stars)
    {
    }

    public void ShowBonusGuide(Action onEnd) => onEnd();

    public Vector3 GetTopClockImagePosition() => Vector3.Zero;

    public Vector3 GetTopStarPosition() => Vector3.Zero;

    public void SetStarRewarded(int count)
    {
    }
}
