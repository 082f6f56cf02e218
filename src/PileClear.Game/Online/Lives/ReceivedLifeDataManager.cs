namespace PileClear.Game.Online.Lives;

// STUB
public sealed class ReceivedLifeDataManager
{
    public static ReceivedLifeDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ReceivedLifeDataManager();

    public List<ReceivedLifeData> GetReceivedList() => [];

    public int GetReceivedListCount() => 0;
}
