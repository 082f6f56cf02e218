namespace PileClear.Game.Economy.Pass;

// STUB
public sealed class PassDataManager
{
    public static PassDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PassDataManager();

    public void GetCurrentLevelProgress(out int progress, out int total) => (progress, total) = (0, 0);

    public void GetCurrentLevelId(out int freeId, out int goldId) => (freeId, goldId) = (0, 0);

    public void GetLastClaimedId(out int freeId, out int goldId) => (freeId, goldId) = (0, 0);
}
