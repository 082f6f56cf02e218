using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.Boosters;

// STUB
public sealed class PropsDataManager
{
    public static PropsDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PropsDataManager();

    public bool HasPropUnlockAnimPlayed(PropsType kind) =>
        StoreRoot.Inst.GameLife.HasPropsUnlock.GetValueOrDefault(kind);

    public void MarkUnlockPropAnimPlayed(PropsType kind) => StoreRoot.Inst.GameLife.HasPropsUnlock.TryAdd(kind, true);
}
