/*
 * Checks what the game's team managers keep and send, by calling them inside a running game while
 * a ServicePlayer acts as team mate over the service's own interface. Most of the tests begin with
 * InTeamWithMate, which signs the game in and puts it in a team that the mate leads. They then
 * compare the game's data with the service's, or with the saved record after another launch. Each
 * test has its own service and folder, so teams and names do not meet.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.Teams;
using PileClear.Service;
using PileClear.Service.Hosting;
using PileClear.Workbench.Load;

namespace PileClear.Game.Tests.Online;

/// <summary>The team data against a real service, with team mates who talk to it directly.</summary>
public sealed class TeamDataTests : IDisposable
{
    private readonly TemporaryFolder _serviceFolder = new();
    private readonly EmbeddedService _service;

    public TeamDataTests() => _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path));

    [Fact]
    public void Sending_a_text_skips_no_team_mates_message_and_shows_none_twice()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var texts = device.Launch(static game =>
        {
            using var mate = InTeamWithMate(game);
            // The history must be loaded before the mate speaks, so that "one" has to arrive as
            // news and not with the first read.
            game.Click("TeamTab").Until(static () => TeamChatListDataManager.Instance.GetHistory() is not null, what: "the chat");
            mate.Say(TeamDataManager.Instance.GetTeamId()!, "one");
            // The player's text goes out while the mate's may still be unread, which is where a
            // message could be skipped. The long wait leaves time for later reads, in which a
            // second copy would show.
            game.Say("mine").Wait(12);
            return TeamChatListDataManager.Instance.GetHistory()!.OfType<ChatMessageBean>()
                .Select(static bean => bean.Data.content).ToList();
        });
        Assert.Equal(["one", "mine"], texts);
    }

    [Fact]
    public void Stars_gained_while_a_report_is_on_its_way_count_once()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var stars = device.Launch(static game =>
        {
            using var mate = InTeamWithMate(game);
            TeamQuestDataManager.Instance.FetchRemote(true, null);
            // The quest has to be running before stars are reported, so that they have something
            // to count for.
            game.Until(static () => TeamQuestDataManager.Instance.CurQuestState == TeamQuestStat.Online, what: "the quest");
            TeamDataManager.Instance.SyncStarAdded(3);
            // Follows with no frame between, so the first report is still under way. Counted once,
            // 3 and 4 make 7; sending the 3 again along with the 4 would make 10.
            TeamDataManager.Instance.SyncStarAdded(4);
            game.Wait(2);
            var quest = TeamQuestDataManager.Instance.Data!.quest_data!.timestamp;
            // The mate joins the quest and reads it straight from the service, so the total is not
            // the game's own idea of it. The timestamp names the quest to read.
            mate.JoinQuest(TeamDataManager.Instance.GetTeamId()!);
            var read = mate.Ok("GET", $"v1/team/{TeamDataManager.Instance.GetTeamId()}/quest?quest_timestamp={quest}");
            return (Service: read!["quest_data"]!["current_stars"]!.GetValue<int>(), Left: StoreRoot.Inst.UserTeam.SyncFailedStarsCache.Count);
        });
        Assert.Equal((7, 0), stars);
    }

    [Fact]
    public void A_change_of_team_after_a_half_done_one_just_joins_and_pays_no_bonus()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var changed = device.Launch(static game =>
        {
            // The player signs in but joins no team, which is how a change that broke off after
            // leaving the old team would look.
            game.SignedIn();
            using var leader = ServicePlayer.Register(MatchApiManager.BaseUrl, "Lea", 30);
            var target = leader.Found("Second Home");
            var coins = UserWalletDataManager.Instance.GetCoinsCount();
            // Stays null until the callback answers, so a refusal, false, can be told from no
            // answer yet.
            bool? answer = null;
            TeamDataManager.Instance.ChangeTeam(target, success => answer = success);
            game.Until(() => answer is not null && TeamDataManager.Instance.HasTeam, what: "the change");
            return (answer, TeamDataManager.Instance.GetTeamId() == target, StoreRoot.Inst.UserTeam.JoinCount,
                UserWalletDataManager.Instance.GetCoinsCount() - coins);
        });
        Assert.Equal((true, true, 0, 0), changed);
    }

    [Fact]
    public void A_life_that_the_service_has_let_go_survives_a_kill()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        device.Launch(static game =>
        {
            using var mate = InTeamWithMate(game);
            string? request = null;
            // A failed request leaves this null, and the wait below then fails instead of passing
            // an empty id to the mate.
            TeamChatListDataManager.Instance.AskLives(result => request = result.Data?.request_id);
            game.Until(() => request is not null, what: "the request");
            mate.Help(TeamDataManager.Instance.GetTeamId()!, request!);
            // The game is killed as soon as the life is counted, with no time for a later save, so
            // the life must already be in the record.
            game.Until(static () => ReceivedLifeDataManager.Instance.GetReceivedListCount() == 1, what: "the life").Kill();
        });
        var kept = device.Launch(static game =>
        {
            // Waits for the start and not for the sign-in, as the life is looked for in the saved
            // record.
            game.Started();
            return StoreRoot.Inst.UserTeam.ReceivedLifeDataArr.Length;
        });
        Assert.Equal(1, kept);
    }

    [Fact]
    public void The_first_visit_to_the_own_team_reads_the_user_again_while_its_lists_are_empty()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var reads = device.Launch(static game =>
        {
            using var mate = InTeamWithMate(game);
            var reads = 0;
            Action heard = () => reads++;
            // Listening starts after the sign-in and the join, so the reads that those cause are
            // not counted.
            Messager.Add(MessageCmd.OnUserInfoChanged, heard);
            game.Click("TeamTab").Click("TeamTab1")
                .Until(static () => OnlineSteps.MyTeam().Members.Count == 2, what: "both members").Wait(2);
            // Taken two seconds after both members show, so that a late second read would still
            // count towards the first visit.
            var firstVisit = reads;
            game.Click("TeamTab0").Wait(0.5f).Click("TeamTab1")
                .Until(static () => OnlineSteps.MyTeam().Members.Count == 2, what: "both members").Wait(2);
            // Removed through the same variable that was added, since a new lambda would be
            // another delegate.
            Messager.Remove(MessageCmd.OnUserInfoChanged, heard);
            return (firstVisit, Again: reads - firstVisit);
        });
        Assert.Equal((1, 0), reads);
    }

    public void Dispose()
    {
        _service.Dispose();
        _serviceFolder.Dispose();
    }

    /// <summary>Signs in, and joins a team that a mate has just founded.</summary>
    private static ServicePlayer InTeamWithMate(Driver game)
    {
        // The caller owns the mate and disposes it. The service's address comes from the game's
        // client because a static method cannot reach _service. JoinTeam gets no callback, so
        // HasTeam tells when the join is done.
        game.SignedIn();
        var mate = ServicePlayer.Register(MatchApiManager.BaseUrl, "Kai", 30);
        var team = mate.Found("Kai's Crew");
        TeamDataManager.Instance.JoinTeam(team, null);
        game.Until(static () => TeamDataManager.Instance.HasTeam, what: "the join").Wait(1);
        return mate;
    }
}
