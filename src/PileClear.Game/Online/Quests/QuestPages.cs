/*
 * Drives the pages of the team quest: the invitation, the running quest, the goal reached early
 * and the reward chest. The running page fetches the quest and reacts to messages, while the
 * finish and reward pages draw what TeamQuestDataManager already holds. OnTeamQuestStateRefresh
 * moves the player along, each page closing itself before it opens the next. Opening the chest
 * starts an effect page, whose callback claims the reward and fetches the quest again.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Online.Quests;

/// <summary>The running quest: progress, countdown and contributors. It hands over when the quest moves on.</summary>
public sealed class OnlineTeamQuestPage : GamePage<TeamQuestOnlineUI>
{
    private static TeamQuestDataManager Quest => TeamQuestDataManager.Instance;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamQuest);
        View.CloseButtonBtn.AddListener(Close);
        View.Card.WaitLabelText.SetActive(false);
    }

    /// <summary>
    /// Each handler added here must be removed in RemoveEvent, or it would go on reacting to
    /// messages after the page has let go of them.
    /// </summary>
    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestStatRefresh);
        Messager.Add(MessageCmd.OnTeamQuestStateOnlineUpdate, OnTeamQuestOnlineUpdate);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestStatRefresh);
        Messager.Remove(MessageCmd.OnTeamQuestStateOnlineUpdate, OnTeamQuestOnlineUpdate);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        DevAnalyze.SetProSceneTag(SceneTag.OnlineTeamQuest);
        DlgTeamChest.Show("task");
        // The card is hidden and the loading notice shown before the fetch, so an earlier quest is
        // not taken for the current one. The answer comes through the two messages subscribed to
        // in AddEvent.
        View.InfoGo.SetActive(false);
        View.LoadingGo.ShowLoading();
        Quest.FetchRemote(false, null);
    }

    public override void Clear()
    {
        base.Clear();
        View.LoadingGo.SetActive(false);
    }

    /// <summary>A fresh running quest has arrived.</summary>
    private void OnTeamQuestOnlineUpdate() => SetupUI();

    private void SetupUI()
    {
        // Without quest data there is nothing to show, so the page closes itself.
        if (Quest.Data?.quest_data is not { } quest)
        {
            View.InfoGo.SetActive(false);
            ClosePage();
            return;
        }

        View.LoadingGo.SetActive(false);
        View.InfoGo.SetActive(true);
        View.Card.ShowQuest(quest);
        View.Card.TimeTextText.Text = TimeTextUtil.CastSpecialPackText(Quest.Data.available_time);
        StartRoutine(QuestLists.SetupList(View.Card));
    }

    private void OnTeamQuestStatRefresh(TeamQuestStat state)
    {
        switch (state)
        {
            // Online without quest data matches no case, and the page stays as it is.
            case TeamQuestStat.Online when Quest.Data?.quest_data is { } quest:
                // Reaching the goal exactly is enough: 50 of 50 stars leads to the finish page,
                // while 49 of 50 just renews the countdown.
                if (quest.current_stars >= quest.required_stars)
                {
                    ClosePage();
                    UIManager.Instance.OpenPage(UIType.FinishTeamQuestDialog);
                }
                else
                {
                    View.Card.TimeTextText.Text = TimeTextUtil.CastSpecialPackText(Quest.Data.available_time);
                }

                break;
            case TeamQuestStat.Finished:
                ClosePage();
                UIManager.Instance.OpenPage(UIType.RewardTeamQuestDialog);
                break;
            case TeamQuestStat.RequestFailed:
                DlgTeamChest.Show("no_net");
                ClosePage();
                break;
            // There is no running quest to show in these states, and no other page takes over.
            case TeamQuestStat.Unknown or TeamQuestStat.WaitJoin:
                ClosePage();
                break;
        }
    }

    /// <summary>
    /// The player's own way out, which also restores the previous scene tag. The closes caused by a
    /// state change skip that step.
    /// </summary>
    private void Close()
    {
        ClosePage();
        DevAnalyze.BackToLastSceneTag();
    }
}

/// <summary>A quest whose goal is reached while its time still runs: the chest waits for the end.</summary>
public sealed class FinishTeamQuestPage : GamePage<TeamQuestFinishUI>
{
    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamQuest);
        View.Card.WaitLabelText.Text = Say(TextKey.QuestWaitEnd);
        // The countdown's label carries a fixed text here, as the goal is already reached.
        View.Card.TimeTextText.Text = Say(TextKey.QuestGoalReached);
        View.CloseButtonBtn.AddListener(() =>
        {
            ClosePage();
            DevAnalyze.BackToLastSceneTag();
        });
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestStatRefresh);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestStatRefresh);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.TeamQuestFinished);
        IsShowAnim = false;
        View.LoadingGo.SetActive(false);
        // Nothing is fetched here. Without held data the card stays hidden, but the page remains
        // open until the player closes it.
        if (TeamQuestDataManager.Instance.Data?.quest_data is not { } quest)
        {
            View.InfoGo.SetActive(false);
            return;
        }

        View.InfoGo.SetActive(true);
        View.Card.ShowQuest(quest);
        StartRoutine(QuestLists.SetupList(View.Card));
    }

    /// <summary>
    /// States other than these two are ignored, so a failed request, for example, leaves the page
    /// open.
    /// </summary>
    private void OnTeamQuestStatRefresh(TeamQuestStat state)
    {
        if (state == TeamQuestStat.Online)
        {
            View.Card.TimeTextText.Text = Say(TextKey.QuestGoalReached);
        }
        else if (state == TeamQuestStat.Finished)
        {
            ClosePage();
            UIManager.Instance.OpenPage(UIType.RewardTeamQuestDialog);
        }
    }
}

/// <summary>The chest of an ended, successful quest; opening it claims the reward, once.</summary>
public sealed class RewardTeamQuestPage : GamePage<TeamQuestRewardUI>
{
    private const int FlightOrder = 3002;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamQuest);
        View.OpenTextText.Text = Say(TextKey.OpenChest);
        View.Card.WaitLabelText.SetActive(false);
        View.CloseButtonBtn.AddListener(() =>
        {
            ClosePage();
            DevAnalyze.BackToLastSceneTag();
        });
        View.OpenBtn.AddListener(Open);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        DevAnalyze.SetProSceneTag(SceneTag.TeamQuestReward);
        DlgTeamChest.Show("finish");
        if (TeamQuestDataManager.Instance.Data?.quest_data is not { } quest)
        {
            View.InfoGo.SetActive(false);
            return;
        }

        View.InfoGo.SetActive(true);
        View.Card.ShowQuest(quest);
        StartRoutine(QuestLists.SetupList(View.Card));
    }

    /// <summary>Grants the chest; a quest already claimed grants nothing and flies no coins.</summary>
    public static void Claim(ChestReward reward)
    {
        // The manager's answer guards all that follows: on false there are no coins, no message
        // and no fetch.
        if (!TeamQuestDataManager.Instance.ClaimCurTeamQuest(reward))
        {
            return;
        }

        CoinEffectManager.Instance.PlayCoinAnim(reward.Coin, null, FlightOrder);
        // Tells listeners that the claimed quest is over; a running quest page that is subscribed
        // closes on this state. The fetch after it asks for whatever comes next.
        Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.Unknown);
        TeamQuestDataManager.Instance.FetchRemote(true, null);
    }

    private void Open()
    {
        // Read before ClosePage, while the chest is still in place, so that the opening effect can
        // start from there.
        var start = View.BoxTrans.Transform.Position;
        ClosePage();
        var reward = new ChestReward
        {
            Coin = TeamDefine.TeamQuestReward.Coin,
            GameItems = { [PropsType.Hint] = TeamDefine.TeamQuestReward.Hint, [PropsType.Freeze] = TeamDefine.TeamQuestReward.Freeze },
        };
        DlgTeamChest.ClkOpen();
        // The arguments are positional. The reward is passed for display, but it is granted only
        // when the effect page invokes the callback, not at the tap.
        UIManager.Instance.OpenPage(UIType.ChestOpenEffect, ChestType.Team, reward, null, (Action)(() => Claim(reward)), start);
    }
}

/// <summary>Invites the player to the team quest, with a join and a later button.</summary>
public sealed class JoinTeamQuestPage : GamePage<GuideTeamDialogUI>
{
    private Action? _action;
    private Action? _closeAction;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamQuest);
        View.ContentTextText.Text = Say(TextKey.TeamQuestInvite);
        View.OkBtnTextText.Text = Say(TextKey.Join);
        View.LaterBtnTextText.Text = Say(TextKey.Later);
        // The lambda reads the field at the moment of the click, so a listener added once in Init
        // runs the callback of the latest Prepare.
        View.OkBtnBtn.AddListener(() => Leave(DlgTeamGuide.ClkJoin, _action));
        View.LaterBtnBtn.AddListener(() => Leave(DlgTeamGuide.ClkLater, _closeAction));
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.JoinTeamQuest);
        // The first argument is the join callback and the third the later callback; the second is
        // ignored. With [join, x] the later callback is null, and that button then just closes the
        // page.
        _action = args is [Action join, ..] ? join : null;
        _closeAction = args is [_, _, Action later, ..] ? later : null;
        DlgTeamGuide.Show(TeamDataManager.Instance.GetCurrentCompleteLevel());
    }

    /// <summary>
    /// Drops the callbacks, so those of one opening cannot run in the next.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        (_action, _closeAction) = (null, null);
    }

    /// <summary>
    /// The callback comes in as a parameter, so it survives even if closing clears the fields. It
    /// runs last, when the page is closed and the scene tag restored, which leaves it free to open
    /// another page.
    /// </summary>
    private void Leave(Action<int> analytics, Action? then)
    {
        analytics(TeamDataManager.Instance.GetCurrentCompleteLevel());
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        then?.Invoke();
    }
}

/// <summary>
/// Fills the contributor list for the three pages that show a quest card.
/// </summary>
internal static class QuestLists
{
    /// <summary>A frame later, so that the list has its size.</summary>
    public static IEnumerator SetupList(QuestCard card)
    {
        yield return null;
        // Quest data is read after the wait, so a change during that frame is picked up; it can
        // also be null by then.
        card.ShowContributors(TeamQuestDataManager.Instance.Data?.quest_data);
    }
}
