/*
 * Answers questions about the pass through one shared instance. Create must run before Instance is
 * read, which is null until then, and calling it again replaces the instance, so HasInit is false
 * until the next Init. The answers are constants: levels, ids and keys are zero, and the pass is
 * not enabled.
 */
namespace PileClear.Game.Economy.Pass;

// STUB
public sealed class PassDataManager
{
    public static PassDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PassDataManager();

    public void GetCurrentLevelProgress(out int progress, out int total) => (progress, total) = (0, 0);

    public void GetCurrentLevelId(out int freeId, out int goldId) => (freeId, goldId) = (0, 0);

    public void GetLastClaimedId(out int freeId, out int goldId) => (freeId, goldId) = (0, 0);

    // STUB
    private bool _hasInit;

    // STUB
    public bool HasInit() => _hasInit;

    // STUB
    public bool PassIsEnable() => false;

    // STUB
    public void Init() => _hasInit = true;

    // STUB
    public void UpdatePassTime()
    {
    }

    // STUB
    public void CheckPassFinished()
    {
    }

    // STUB
    public bool HasClaimableReward() => false;

    // STUB
    public string GetRemainTimeStr() => "";

    // STUB
    public bool HasCollectedAll() => true;

    // STUB
    public int GetCurrentLevelFullKeysNum() => 0;

    // STUB
    public int GetCurrentKeysNum() => 0;
}
