namespace PileClear.Game.Economy.Chests;

// STUB
public sealed class ChestManager
{
    public static ChestManager Instance { get; } = new();

    public void OpenLevelChest(Vector3 position, Action? done, bool playCoinFly) => done?.Invoke();
}
