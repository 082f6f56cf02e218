namespace PileClear.Game.Economy.Chests;

// STUB
public sealed class StarChestDataManager
{
    public static StarChestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new StarChestDataManager();

    public void GainStars(int count)
    {
    }
}
