namespace PileClear.Game.Economy.LevelOffer;

// STUB
public sealed class SLevelOfferDataManager
{
    public static SLevelOfferDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new SLevelOfferDataManager();

    public void Tick()
    {
    }

    // STUB
    public bool IsOnline() => false;

    // STUB
    public bool CheckRedPointShouldShow() => false;

    // STUB
    public void MarkHomeEntryClicked()
    {
    }

    // STUB
    public void AddOnTickListener(Action<long> listener)
    {
    }

    // STUB
    public void RemoveOnTickListener(Action<long> listener)
    {
    }
}
