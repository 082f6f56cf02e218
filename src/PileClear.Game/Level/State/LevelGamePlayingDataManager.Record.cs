using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Difficulty;
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.Roles;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.State;

public sealed partial class LevelGamePlayingDataManager
{
    private const float LeastCostRatio = 0.2f;

    public int GetScore() => Record.Score;

    public float GetRemainTime() => Record.LevelRemainTime;

    /// <summary>The kinds still in the arena.</summary>
    public int GetRemainObjectCount() => Record.LiveObjIdList?.Count ?? 0;

    public bool HasDropEvent() => Record.BonusEventTriggerIds is { Length: > 0 };

    /// <summary>A copy of the ids of the level's first pick.</summary>
    public HashSet<int> GetInitWidgetIdSet() => [.. Record.InitObjIdList ?? []];

    public void AddScore(int score) => Record.Score += score;

    public void AddStar(int stars) => Record.Star += stars;

    public void AddLevelCoin(int coins) => Record.LevelCoin += coins;

    public void AddLevelRemainTime(float seconds) => Record.LevelRemainTime += seconds;

    public void UpdateLevelRemainTime(float seconds) => Record.LevelRemainTime = seconds;

    public void RecordLevelRealTimeTick(float dt) => Record.Level1CostTime += dt;

    public void RecordRoleProcessed() => Record.RoleProcessed = true;

    /// <summary>The arena's first fill; a resumed level keeps the ids of its very first pick.</summary>
    public void RecordSpawnResult(LevelNewPickAlgorithm.PickResult result)
    {
        var record = Record;
        record.LiveObjIdList = [.. result.ItemIds];
        record.LiveObjCountList = [.. result.ItemPairCounts];
        record.NewLevelFlag = result.NewLevelFlag;
        if (record.InitObjIdList is not { Count: > 0 })
        {
            record.InitObjIdList = [.. result.ItemIds];
        }
    }

    /// <summary>Kinds that a visitor brought, one pair each.</summary>
    public void RecordExtraItemsSpawnResult(IEnumerable<ObjInfo> kinds)
    {
        foreach (var kind in kinds)
        {
            (Record.LiveObjIdList ??= []).Add(kind.Id);
            (Record.LiveObjCountList ??= []).Add(1);
        }
    }

    /// <summary>One pair that a story drop brought.</summary>
    public void RecordExtraPairSpawned(int id)
    {
        var (ids, counts) = (Record.LiveObjIdList ??= [], Record.LiveObjCountList ??= []);
        if (ids.IndexOf(id) is >= 0 and var index && index < counts.Count)
        {
            counts[index]++;
        }
        else
        {
            ids.Add(id);
            counts.Add(1);
        }
    }

    /// <summary>One pair of the kind less; its last pair takes the kind off the lists.</summary>
    public void RemoveOnePairInDataById(int id)
    {
        if (Record is not { LiveObjIdList: { } ids, LiveObjCountList: { } counts } ||
            ids.IndexOf(id) is not (>= 0 and var index) || index >= counts.Count)
        {
            return;
        }

        if (counts[index] > 1)
        {
            counts[index]--;
            return;
        }

        var last = ids.Count - 1;
        (ids[index], counts[index]) = (ids[last], counts[Math.Min(last, counts.Count - 1)]);
        ids.RemoveAt(last);
        counts.RemoveAt(counts.Count - 1);
    }

    /// <summary>A revive; only the first of an attempt counts as a failure.</summary>
    public void RecordLevelRevived()
    {
        Record.ReviveCount++;
        if (!Record.RoundRevived)
        {
            Record.RoundRevived = true;
            Record.AFailCount++;
        }
    }

    public void SetLevelFail() => EndAttempt(LevelEndState.Fail);

    public void SetLevelReset() => EndAttempt(LevelEndState.Reset);

    public void SetLevelQuite() => EndAttempt(LevelEndState.Quit);

    /// <summary>Hands out what the won level earned and clears the record.</summary>
    public void SetLevelSuccess(out float costTime, out float remainTime, out int comboStars, out int levelCoin)
    {
        var record = Record;
        (costTime, remainTime, comboStars, levelCoin) =
            (record.Level1CostTime, record.LevelRemainTime, record.Star, record.LevelCoin);
        record.Reset();
    }

    /// <summary>Notes the won level in the history and moves the difficulty step.</summary>
    public void RecordHistoryOnLevelSuccess(int level)
    {
        var record = Record;
        var configured = GetFixedConfLevel(level).LevelTime;
        var failedBefore = level == Life.LastFailedLevelWithRestartReset;
        LevelHistoryEx.Append(Life.Recent5LevelHistory, new LevelHistory
        {
            Level = level,
            F = failedBefore ? 1 : 0,
            R = configured == 0 ? 1 : Math.Clamp(record.Level1CostTime / configured, LeastCostRatio, 1),
        });
        if (record.Role == LevelRole.Devil)
        {
            Life.EnterDevilCount++;
        }
        else if (record.Role == LevelRole.Angel)
        {
            Life.EnterAngelCount++;
        }

        if (LevelNewAbTestOn && level == WorldDataDefine.ConfLevelNewEnd)
        {
            LevelAlgorithm.HandleNewLevelEndPass(level);
        }
        else
        {
            LevelAlgorithm.HandleLevelPass(level, failedBefore || record.ReviveCount > 0, 0, 0,
                record.LevelRemainTime, record.LevelTotalTime, record.Role);
        }
    }

    // The level stays, with a fresh arena and its full time, for the next attempt.
    private void EndAttempt(LevelEndState state)
    {
        var record = Record;
        record.LiveObjIdList = record.LiveObjCountList = null;
        record.Score = record.Star = record.LevelCoin = 0;
        record.LevelRemainTime = record.LevelTotalTime;
        record.Level1CostTime = 0;
        record.IsAnyItemPressed = record.RoleProcessed = false;
        record.TFailCount++;
        record.BonusEventParams = GenerateEventParams(record.BonusEventTriggerIds);
        if (record.RoundRevived)
        {
            record.RoundRevived = false;
        }
        else if (state != LevelEndState.Quit)
        {
            record.AFailCount++;
        }
    }
}
