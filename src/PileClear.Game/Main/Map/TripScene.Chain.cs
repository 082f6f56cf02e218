/*
 * Runs the steps after a won level as a chain of callbacks: open the passed level's house, unlock
 * the new node, then walk the marker there. Each step receives the rest of the chain as an action
 * and has to pass it on or call it, even when it has nothing to show. The arrival message then
 * leads to OnNPCArrive, which queues pop-ups, starts the queue and announces it after a delay.
 */
using System.Collections;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.PopUps;

namespace PileClear.Game.Main.Map;

// The map's part of the way back from a won level: the passed node, its house, the new node and the marker's walk.
public sealed partial class TripScene
{
    public const float PopupsShowedDelay = 0.5f;

    public void PlayLevelPassAnim(int level, Action callback)
    {
        // A level without a node at hand has nothing to animate, so the callback runs at once and
        // the caller isn't left waiting.
        if (MapController.GetCurrentLevelItem(level, out var item))
        {
            item!.HandleNpcLeave(callback);
        }
        else
        {
            callback();
        }
    }

    public IEnumerator PlayAnimAfterLevelPassOld()
    {
        yield return Wait.Seconds(0.3f);
        var current = LevelWorldDataManager.Instance.GetCurrentLevel();
        // With current level 12, the house belongs to level 11, the one just passed.
        ShowPopupsBeforeNPCMove(current - 1, () =>
        {
            // Tested only after the pop-ups, since the marker may have reached the level
            // meanwhile; the chain then ends here.
            if (NPC.CurrentLevel >= current)
            {
                return;
            }

            UnlockCurrentLevelOld(current, () =>
            {
                // Checked again because the unlock animation takes time in which the marker can
                // move.
                if (current != NPC.CurrentLevel)
                {
                    MoveNpcOld(current);
                }
            });
        });
    }

    public void ShowPopupsBeforeNPCMove(int level, Action action)
    {
        // A house opens only if the marker still stands on that level, its node can be found and
        // its data allows unlocking; otherwise the chain goes straight on.
        if (level == NPC.CurrentLevel && MapController.GetCurrentLevelItem(level, out var item)
            && TripDataManager.Instance.GetTripLevelInfo(level) is { CanUnlockWidgets: true } info)
        {
            OpenHouseIfNeed(info, item!, level, action);
        }
        else
        {
            action();
        }
    }

    public void OpenHouseIfNeed(TripLevelInfo info, TripLevelItem item, int level, Action action)
    {
        // Returns without calling the action, so a caller that relies on it must test
        // CanUnlockWidgets first, as ShowPopupsBeforeNPCMove does.
        if (!info.CanUnlockWidgets)
        {
            return;
        }

        item.PlayHouseOpenAnim(() =>
        {
            // Without the unlock page the chain must still go on, or input would never come back.
            if (UIManager.Instance.GetPage<BasePage>(UIType.UnlockWidget) is null)
            {
                action();
                return;
            }

            UIManager.Instance.OpenPage(UIType.UnlockWidget, TripDataManager.Instance.GetLevelUnlockObjInfos(level), action);
        });
    }

    public void UnlockCurrentLevelOld(int level, Action callback)
    {
        if (MapController.GetCurrentLevelItem(level, out var item))
        {
            item!.PlayLastItemAnimOld(callback);
        }
        else
        {
            callback();
        }
    }

    public void MoveNpcOld(int targetLevel) => NPC.AnimMoveToLevelOld(targetLevel, MapController);

    public void OnNPCLeave(int level)
    {
    }

    public void OnNPCArrive(int level)
    {
        if (MapController.GetCurrentLevelItem(level, out var item))
        {
            item!.HandleNpcArrive();
        }

        ShowAfterNpcMovePopupsIfNeed();
    }

    public void ShowAfterNpcMovePopupsIfNeed()
    {
        // The order matters: the booster panel is added only to an empty queue, so the piggy bank
        // must get its turn first, and PopUp must follow both.
        AddPiggyBankPageIfNeed();
        AddLevelBoosterPanelIfNeed();
        MainPopUpsManager.Instance.PopUp();
        UIManager.Instance.StartRoutine(SendPopupsShowedMessage());
    }

    public void AddPiggyBankPageIfNeed()
    {
        var piggy = PiggyBankDataManager.Instance;
        if (!MainPage.IsCurrentIndexLevel() || !piggy.WannaOpenUI)
        {
            return;
        }

        // Cleared on queuing so the next arrival doesn't add the page twice, and once more on
        // opening to drop a request raised while it waited.
        piggy.WannaOpenUI = false;
        MainPopUpsManager.Instance.Add(new MainPopUpsAction
        {
            Type = UIType.PiggyBank,
            Action = () =>
            {
                piggy.WannaOpenUI = false;
                UIManager.Instance.OpenPage(UIType.PiggyBank, "launch");
            },
        });
    }

    public void AddLevelBoosterPanelIfNeed()
    {
        if (MainPage.IsCurrentIndexLevel() && MainPopUpsManager.Instance.PopUpsCount() == 0)
        {
            MainPopUpsManager.Instance.Add(new MainPopUpsAction
            {
                Type = UIType.LevelBoosterPanel,
                IsPopUpNext = false,
                Action = LevelStartHandler.EnterCurrentLevelFromMain,
            });
        }
    }

    /// <summary>
    /// Counts from the start of the queue, not from the closing of a pop-up.
    /// </summary>
    public static IEnumerator SendPopupsShowedMessage()
    {
        yield return Wait.Seconds(PopupsShowedDelay);
        Messager.Dispatch(MessageCmd.OnTripPopupsShowed);
    }
}
