/*
 * Draws the entry from the state that OnTeamQuestStateRefresh brings and picks the page a tap
 * opens from the state held by TeamQuestDataManager. A player with a team joins a quest directly;
 * one without is sent through the join dialog, whose action is OnJoinTeamQuestAction. That action
 * either fetches the quest again or moves the player to the team tab.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Main.Home;

// The chest entry of team quests: its look follows the quest's state, and a tap leads to the quest's page.
public sealed partial class LevelView
{
    public void OnTeamQuestChanged(TeamQuestStat stat)
    {
        // Set for each state first, so an open chest left from a finished quest does not stay;
        // Finished replaces it below.
        ResManager.LoadIconSprite(_ui.TeamQuestIconImg, ResDefine.ChestIcon_Team.Closed);
        // Without an answer or before teams are unlocked there is nothing to tap, so the entry
        // goes.
        if (stat == TeamQuestStat.RequestFailed || !TeamDataManager.Instance.IsFunctionUnlocked())
        {
            _ui.TeamQuestBtn.SetActive(false);
            return;
        }

        _ui.TeamQuestBtn.SetActive(true);
        switch (stat)
        {
            case TeamQuestStat.Unknown or TeamQuestStat.WaitJoin:
                _ui.TeamQuestTimeText.Text = LocaleManager.Translate(TextKey.JoinQuest);
                // The guide is queued rather than opened here, so that it takes its turn among the
                // main page's pop-ups.
                if (!TeamDataManager.Instance.IsJoinGuideShowed())
                {
                    MainPopUpsManager.Instance.Add(new MainPopUpsAction
                    {
                        Type = UIType.JoinTeamQuestDialog,
                        IsPopUpNext = false,
                        Action = () =>
                        {
                            DlgTeamChest.Show("guide_auto");
                            // Marked only when the dialog is about to open; a guide that was
                            // queued but did not get its turn is offered again.
                            TeamDataManager.Instance.MarkJoinGuideShowed();
                            UIManager.Instance.OpenPage(UIType.JoinTeamQuestDialog, (Action)OnJoinTeamQuestAction, true);
                        },
                    });
                }

                break;
            case TeamQuestStat.Online:
                _ui.TeamQuestTimeText.Text =
                    TimeTextUtil.CastLevelOfferTimeText(TeamQuestDataManager.Instance.AvailableTime);
                break;
            case TeamQuestStat.Finished:
                ResManager.LoadIconSprite(_ui.TeamQuestIconImg, ResDefine.ChestIcon_Team.Open);
                _ui.TeamQuestTimeText.Text = LocaleManager.Translate(TextKey.QuestDone);
                break;
        }
    }

    /// <summary>
    /// RequestFailed has no case, as the entry is hidden in that state.
    /// </summary>
    public void OnTeamQuestClick()
    {
        var quests = TeamQuestDataManager.Instance;
        switch (quests.CurQuestState)
        {
            // The guard needs the star counts: a tap on a running quest whose counts are not there
            // yet does nothing.
            case TeamQuestStat.Online when quests.QuestStars is { } stars:
                ScrMain.ClkTeamChest("countdown");
                // With 50 stars required, 50 opens the finish dialog and 49 the progress dialog.
                UIManager.Instance.OpenPage(stars.Current >= stars.Required
                    ? UIType.FinishTeamQuestDialog
                    : UIType.OnlineTeamQuestDialog);
                break;
            case TeamQuestStat.Finished:
                ScrMain.ClkTeamChest("finish");
                UIManager.Instance.OpenPage(UIType.RewardTeamQuestDialog);
                break;
            case TeamQuestStat.Unknown or TeamQuestStat.WaitJoin:
                // A team id is enough to join at once; without one the dialog has to lead to a
                // team first.
                if (!string.IsNullOrEmpty(TeamDataManager.Instance.GetTeamId()))
                {
                    JoinQuestAndShowQuestInfoUI();
                }
                else
                {
                    DlgTeamChest.Show("guide");
                    ScrMain.ClkTeamChest("join");
                    UIManager.Instance.OpenPage(UIType.JoinTeamQuestDialog, (Action)OnJoinTeamQuestAction, false);
                }

                break;
        }
    }

    public void JoinQuestAndShowQuestInfoUI()
    {
        // Stays up until the answer comes and closes on success and failure alike. After a failure
        // the player is back on the home tab and can tap again.
        LoadingPage.Open();
        TeamQuestDataManager.Instance.TryJoinTeamQuest(success =>
        {
            LoadingPage.Close();
            if (success)
            {
                ScrMain.ClkTeamChest("start");
                TeamQuestDataManager.Instance.FetchRemote(false, null);
                UIManager.Instance.OpenPage(UIType.OnlineTeamQuestDialog);
            }
        });
    }

    /// <summary>
    /// Runs from the join dialog, so the team id is read afresh: the player may have joined a team
    /// in the meantime.
    /// </summary>
    public void OnJoinTeamQuestAction()
    {
        if (!string.IsNullOrEmpty(TeamDataManager.Instance.GetTeamId()))
        {
            // Puts the entry back to its join text until the fetch below brings the real state.
            Foundation.Bus.Messager.Dispatch(Foundation.Bus.MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.Unknown);
            TeamQuestDataManager.Instance.FetchRemote(true, null);
        }
        else if (MainPage.Current is { } main)
        {
            // The origin and the first tab are set before the page moves, so they are in place
            // when the team tab comes up.
            ScrTeam.ShowFrom = "team_chest";
            main.TeamView().SetJumpToFirstTab();
            main.PageScrollView.SetToPage(MainPage.PAGE_TEAM_INDEX);
        }
    }
}
