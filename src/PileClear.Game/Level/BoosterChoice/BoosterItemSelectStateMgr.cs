using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Level.BoosterChoice;

// STUB
public static class BoosterItemSelectStateMgr
{
    public static bool ShouldShowPropsUseGuildDialog(out PropsType kind)
    {
        kind = PropsType.None;
        return false;
    }
}
