using System.Collections;

namespace PileClear.Game.Main.Rateus;

// STUB
public sealed class RateusManager
{
    public static RateusManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new RateusManager();

    public IEnumerator WaitRateusConfirm(int passedLevel)
    {
        yield break;
    }
}
