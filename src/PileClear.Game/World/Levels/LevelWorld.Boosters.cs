using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Bonus;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.State;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Levels;

// The boosters that act on the world, the pre-level flow that applies those chosen before the level, and the click
// guide.
public sealed partial class LevelWorld
{
    public const int PreLevelMagnetPairs = 10;

    private static readonly Color GuideShade = new(121 / 255f, 121 / 255f, 121 / 255f, 1);

    /// <summary>Carries out one step of the pre-level flow and calls back when it is done.</summary>
    public void ConsumeBoosterProps(IBoosterProp prop, Action consumeEndAction, BoosterPropsOption? options)
    {
        var end = consumeEndAction;
        switch (prop)
        {
            case PropsTypeBooster { PropsType: PropsType.Clock }:
                _clockManager.PerformClock(() =>
                {
                    _updateTimeFlag = true;
                    var from = LevelWorldDataManager.Instance.UIRemainTime;
                    LevelWorldHandler.RecordLevelTimeReward(ClockManager.ClockAddTime, false);
                    _worldTimeAnimator.Play(from, ClockManager.ClockAddTime, () =>
                    {
                        _updateTimeFlag = false;
                        end();
                    });
                });
                break;
            case PropsTypeBooster { PropsType: PropsType.Magnet }:
                _magnetManager.PerformMagnet(_ => end(), PreLevelMagnetPairs, isFree: false);
                break;
            case PropsTypeBooster booster:
                throw new InvalidOperationException("未定义的BoosterProp类型" + booster.PropsType);
            case RoleBooster { Role: var role }:
                PerformRole(role, end);
                break;
            case BonusGuide:
                BonusGuideHandler.ShowBonusGuide(end);
                break;
            case GuideBoosterProp:
                StartClickGuide(end);
                break;
        }
    }

    public bool PerformHint() => _hintManager.PerformHint(false);

    public void PerformFreeze()
    {
        if (!_unlimitTimeFlag)
        {
            _freezeManager.PerformFreeze(false);
        }
    }

    /// <summary>Credits time and counts it up on the clock; a count already running keeps its end.</summary>
    public void AddTime(float seconds, float stepPerFrame)
    {
        // The count starts from the time shown before the credit, or it would show the seconds twice over.
        var from = LevelWorldDataManager.Instance.UIRemainTime;
        LevelWorldHandler.RecordLevelTimeReward(seconds, false);
        _worldTimeAnimator.Play(from, seconds, null, stepPerFrame, keepPendingEnd: true);
    }

    public void OnGuideStart()
    {
        GuideManager.Instance.ShowingClickGuide = true;
        _inputController.SetDragEnable(false);
        _updateTimeFlag = false;
    }

    public void OnGuideEnd()
    {
        var guide = GuideManager.Instance;
        guide.BlockOtherWidgetClick(false);
        guide.ShowingClickGuide = false;
        guide.GuidingItem = 1;
        _inputController.SetDragEnable(true);
        _updateTimeFlag = true;
        _spawn.SetWhiteAll();
        _worldBg.BackToOriginalColor();
        Messager.Dispatch(MessageCmd.OnClickGuideEnd);
    }

    /// <summary>Drops the click guide's four toys and starts its hand; the flow goes on at once.</summary>
    public void SpawnExtraWidgets(Action action)
    {
        var items = _spawn.SpawnGuideItems(FindDropPosition());
        for (var i = 0; i < items.Count; i++)
        {
            items[i].clickGuideId = i + 1;
            items[i].Owner.GetOrAdd<MatchWidgetOutline>().SetOutlineStat(true);
        }

        GuideManager.Instance.SetGuideItems(items);
        StartRoutine(_spawn.StartClickGuideDelay(items[0]));
        action();
    }

    public Vector3 FindDropPosition() => new(
        Camera.World!.Size * 0.25f, 8, _gameEdge.top.Transform.Position.Z - GameEdges.paddingSize / 2 - 0.9f);

    private void StartClickGuide(Action end)
    {
        // With fewer than two kinds left over there is nothing to guide with; the taps must not stay blocked.
        if (!_spawn.CanSpawnGuideItems)
        {
            GuideManager.Instance.BlockOtherWidgetClick(false);
            end();
            return;
        }

        OnGuideStart();
        SpawnExtraWidgets(end);
        _spawn.SetGrayAllAndWhiteGuide();
        _worldBg.SetColor(GuideShade);
        _collectorView.TryThrowoutItems();
        Messager.Dispatch(MessageCmd.OnClickGuideStart);
    }

    private void PerformRole(LevelRole role, Action end)
    {
        var command = LevelRoleDataLogic.GenerateBoosterCommand(role, out var timeChange);
        TQLevelAnlHandler.HandleLevelBeginSuccessPart2(role, command);
        command.OnComplete = () =>
        {
            LevelGamePlayingDataManager.Instance.RecordRoleProcessed();
            if (timeChange == 0)
            {
                end();
                return;
            }

            _updateTimeFlag = true;
            var from = LevelWorldDataManager.Instance.UIRemainTime;
            LevelWorldHandler.RecordLevelTimeReward(timeChange, false);
            _worldTimeAnimator.Play(from, timeChange, () =>
            {
                _updateTimeFlag = false;
                end();
            });
        };
        LevelRoleManager.Perform(role, command);
    }
}
