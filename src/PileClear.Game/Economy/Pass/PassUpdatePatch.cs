namespace PileClear.Game.Economy.Pass;

// STUB
public sealed class PassUpdatePatch
{
    public static PassUpdatePatch Instance { get; } = new();

    public void TryUpdate()
    {
    }

    // STUB
    public static bool CheckoutOldReward(out List<object> rewards)
    {
        rewards = [];
        return false;
    }
}
