/*
 * Keeps a true mark in the saved game data for a booster type whose unlock has been shown. The
 * instance methods apply the static ones to the current save, and Create must run before Instance
 * is used.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.Boosters;

/// <summary>Remembers which boosters have shown their unlock. The marks reach the disk with the next save.</summary>
public sealed class PropsDataManager
{
    public static PropsDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PropsDataManager();

    /// <summary>
    /// A booster with no entry reads as not yet shown.
    /// </summary>
    public static bool HasPropUnlock(GameLifeData data, PropsType type) => data.HasPropsUnlock.GetValueOrDefault(type);

    public static void UnlockProp(GameLifeData data, PropsType type)
    {
        if (!HasPropUnlock(data, type))
        {
            data.HasPropsUnlock[type] = true;
        }
    }

    public void Init()
    {
    }

    public bool HasPropUnlockAnimPlayed(PropsType type) => HasPropUnlock(StoreRoot.Inst.GameLife, type);

    public void MarkUnlockPropAnimPlayed(PropsType type) => UnlockProp(StoreRoot.Inst.GameLife, type);
}
