/*
 * Checks how the team chest on the main page looks in three quest states, and that the guide to
 * joining is queued once. The states are dispatched as messages, so no service is needed. The
 * looks are gathered into one string inside the game and compared outside it.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Online.Quests;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class TeamQuestEntryTests
{
    [Fact]
    public void The_team_chest_follows_the_quest_s_state_and_guides_to_joining_once()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var seen = device.Launch(static game =>
        {
            game.Home();
            var ui = MainScreen.Page.View;
            var looks = new List<string>();
            foreach (var stat in new[] { TeamQuestStat.WaitJoin, TeamQuestStat.Finished, TeamQuestStat.RequestFailed })
            {
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, stat);
                // Lets the page take in the message before its button is read.
                game.Frames();
                looks.Add(ui.TeamQuestBtn.Owner.IsActive
                    ? $"{ui.TeamQuestIconImg.Sprite?.Name} {ui.TeamQuestTimeText.Text}" : "hidden");
            }

            // Counted after all three states, so a guide queued more than once would show here.
            var guides = MainPopUpsManager.Instance.Upcoming().Count(page => page == UIType.JoinTeamQuestDialog);
            return (string.Join(", ", looks), guides);
        });

        Assert.Equal(("icon_chest4 Join, icon_chest4_open Done!, hidden", 1), seen);
    }
}
