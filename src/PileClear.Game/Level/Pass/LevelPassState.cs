using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Pass;

/// <summary>What a won level brought, for the pages after it and for those who hear of the win.</summary>
public sealed class LevelPassState
{
    public int PassedLevel;

    /// <summary>The seconds used over the level's table time; 1 when the table gives no time.</summary>
    public float DValue;

    public List<ObjInfo> UnlockedObjects = [];
    public bool HasUnlockProgress;

    /// <summary>The way to the next unlock before this win and after it.</summary>
    public float[] UnlockProgress = [0, 0];

    public int ComboRewardStarCount;
    public int TimeRewardStarCount;
    public float CostTime;
    public float RemainTime;
    public bool ShowPiggy;
    public int ActualAddedPiggyCoinNum;
    public int PiggyNum;
    public int MaxCombo;

    /// <summary>Already in the wallet.</summary>
    public int LevelCoin;

    public LoadedRankInfo? RankInfo;
    public LevelRole LevelRole;
    public LevelType LevelType;
}
