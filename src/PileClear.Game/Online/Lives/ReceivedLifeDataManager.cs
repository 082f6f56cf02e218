namespace PileClear.Game.Online.Lives;

// STUB
public sealed class ReceivedLifeDataManager
{
    public static ReceivedLifeDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ReceivedLifeDataManager();

    public List<ReceivedLifeData> GetReceivedList() => [];

    public int GetReceivedListCount() => 0;

    // STUB: whether lives can take one more.
    public bool CanClaimLife() =>
        PileClear.Game.Economy.Lives.UserHpDataManager.Instance.GetHp(false)
            < PileClear.Game.Economy.Lives.UserHpDataManager.HpMax;

    // STUB: takes a received life; false when it is no longer held.
    public bool ClaimReceivedLife(string id) => false;

    // STUB
    public void FetchRemote()
    {
    }
}
