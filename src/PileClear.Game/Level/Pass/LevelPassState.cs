using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using PileClear.Game.World.Catalogue;

namespace PileClear.Game.Level.Pass;

// STUB
public sealed class LevelPassState
{
    public LevelType LevelType;
    public float CostTime;
    public float DValue;
    public List<GameWidgets.ObjInfo>? UnlockedObjects;
    public int PassedLevel;
    public bool ShowPiggy;
    public int ActualAddedPiggyCoinNum;
    public int PiggyNum;
    public float RemainTime;
    public int ComboRewardStarCount;
    public int TimeRewardStarCount;
    public int MaxCombo;
    public LoadedRankInfo? RankInfo;
    public LevelRole LevelRole;
    public int LevelCoin;
}
