/*
 * Photographs the team tab, leaderboard, quest and mail pages against a service that answers,
 * fails or stays silent. Most scripts sign the player in at the game's own service, and Crowd
 * registers other players there, whose teams, stars and chat the pages then display. Letters and
 * gold passes are written straight into the service's database. Error pictures come from disposing
 * the service partway, so they stand at the end of a script or in one of their own. The shots of
 * an entry share one game and, where there is one, one Crowd.
 */
using System.Net;
using System.Net.Sockets;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Pages;
using PileClear.Service.GoldPass;
using PileClear.Service.Mail;
using PileClear.Workbench.Load;

namespace PileClear.Workbench.Gallery;

/// <summary>The team tab in each of its states, the team pages and dialogs, with team mates of flesh and HTTP.</summary>
internal sealed class OnlineGallery : IGallerySection
{
    /// <summary>
    /// A player far enough on to use teams, with a nickname already set; the locked tab is pictured
    /// with only 3 finished levels instead.
    /// </summary>
    private const string Veteran = """{"GameLife":{"LastFinishedLevel":60,"UserCoin":1500},"UserTeam":{"NickName":"Mika","IsNickNameEdit":true}}""";

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 3 })
            .Shot("MainUI-team-locked", game => game.Home().Click("TeamTab").Wait(0.6f)),
        new SlowServiceEntry("MainUI-team-loading", game => game.Home().Click("TeamTab").Wait(1)),
        TeamPages(),
        RankAndQuestPages(),
        MailPages(),
        RankError(),
        Unreachable(),
    ];

    // A member of a team with a running quest, and a leaderboard to be on.
    private static PageEntry RankAndQuestPages()
    {
        // Filled by the first shot and used by the later ones through their closures, so the shots
        // work only in this order and within one run of the entry.
        Crowd? crowd = null;
        return new PageEntry(new DriverOptions { Record = Veteran })
            .Shot("MainUI-rank-players", game =>
            {
                // Signing in comes before the crowd gathers, so the player is known to the service
                // first.
                SignedIn(game);
                crowd = Crowd.Gather(game);
                game.Click("RankTab").Wait(0.5f);
                // The leaderboard may ask for a name first; its dialog would cover the list and
                // take the clicks that follow.
                if (game.TakesInput(UIType.ChangeAvatar))
                {
                    game.Click("ChangeAvatarUI/CloseButton");
                }

                game.Wait(1.5f);
            })
            .Shot("MainUI-rank-teams", game => game.Click("RankTeams").Wait(1.5f))
            .Shot("MainUI-rank-local", game => game.Click("RankLocal").Wait(1.5f))
            .Shot("MainUI-rank-friends", game => game.Click("RankFriends").Wait(0.6f))
            .Shot("MainUI-rank-popup", game => game.Click("RankPlayers").Click("RankWorld").Wait(1.5f)
                .Click("Player Ravi").Wait(0.5f))
            .Shot("JoinTeamQuestDialog", game => game.Click("HomeTab").Wait(1).Click("TeamQuest")
                .Until(UIType.JoinTeamQuestDialog).Wait(0.4f))
            .Shot("OnlineTeamQuestDialog-loading", game =>
            {
                // Puts off the invitation to join a team, as the player joins directly through the
                // data manager below.
                game.Click("QuestLater").Wait(0.3f);
                var team = crowd!.Team;
                // Waits for the join to be confirmed, because the quest is meant to be seen by a
                // member of the team.
                game.Do(() => TeamDataManager.Instance.JoinTeam(team, null))
                    .Until(() => TeamDataManager.Instance.HasTeam, what: "the join").Wait(1);
                crowd.Quest(team);

                // Still on the home tab, where a press of its own button would start a level.
                game.Wait(1).Click("TeamQuest").Until(UIType.OnlineTeamQuestDialog).Frames();
            })
            .Shot("OnlineTeamQuestDialog", game => game.Wait(2))
            .Shot("FinishTeamQuestDialog", game =>
            {
                // Raises the team's stars from 730 to 1030 while the dialog is open. It is then
                // closed and opened again, which leads on to the page for a finished quest.
                crowd!.Finish();
                game.Click("TeamQuestOnlineUI/CloseButtonBtn").Wait(0.5f).Click("TeamQuest")
                    .Until(UIType.OnlineTeamQuestDialog).Until(UIType.FinishTeamQuestDialog).Wait(1);
            })
            .Shot("RewardTeamQuestDialog", game =>
            {
                // Past the quest's end: the goal-reached page hands over to the chest by itself.
                game.Now = game.Now.AddHours(49);
                // Nothing is clicked here; moving the clock on is what brings the reward page.
                game.Until(UIType.RewardTeamQuestDialog).Wait(1);

                // The last picture with team mates in it.
                crowd!.Dispose();
            });
    }

    // The leaderboard asked for a list it has never had, with the service gone: the error, not an empty list.
    private static PageEntry RankError() => new PageEntry(new DriverOptions { Record = Veteran })
        .Shot("MainUI-rank-error", game =>
        {
            SignedIn(game);
            // Only after signing in, which needs the service. The team list has not been opened in
            // this game, so there is no earlier answer to display.
            game.Session!.Service!.Dispose();
            game.Click("RankTab").Wait(0.5f);
            if (game.TakesInput(UIType.ChangeAvatar))
            {
                game.Click("ChangeAvatarUI/CloseButton");
            }

            game.Click("RankTeams").Wait(2);
        });

    /// <summary>
    /// One game goes through the life of the mailbox: empty, filled, claimed, about to be deleted,
    /// then out of reach. The offline pictures of the leaderboard and team tab come last because
    /// the service does not return once it is disposed.
    /// </summary>
    private static PageEntry MailPages() => new PageEntry(new DriverOptions { Record = Veteran })
        .Shot("MailUI-empty", game => SignedIn(game).Click("Setting").Until(UIType.Setting).Click("SettingUI/Message")
            .Until(UIType.MailUI).Wait(1.5f))
        .Shot("MailUI", game =>
        {
            // Leaves the mailbox and the settings, so that the page is opened anew once the
            // letters are in.
            game.Click("MailUI/CloseButtonBtn").Until(UIType.Setting).Click("SettingUI/CloseButton");
            // Shots are plain synchronous steps, so the service's tasks are waited for by
            // blocking, here and for each letter.
            var database = game.Session!.Service!.Ready.GetAwaiter().GetResult();
            // Marks the game's clock as UTC without moving its hands. Left unmarked, the time
            // would be taken as local: 12:00 on a machine two hours ahead would become 10:00 UTC,
            // and the letters' dates would shift with the machine.
            var now = new DateTimeOffset(DateTime.SpecifyKind(game.Now, DateTimeKind.Utc));
            // The dates are counted from the game's clock: the letters start two days and one day
            // before it and reach five days past it, so both are current when the mailbox opens.
            foreach (var (title, coins, start) in new[] { ("Welcome, toy fan!", 100, -2), ("Sorry for the wait", 50, -1) })
            {
                var letter = new Letter(title, "Thank you for playing. Here is a little something for your next levels.",
                    now.AddDays(start), now.AddDays(5))
                {
                    Gifts = [new(GiftItem.Coins, coins), new(GiftItem.Hints, 2), new(GiftItem.Freezes, 1)],
                };
                PostOffice.SendAsync(database, letter, now).GetAwaiter().GetResult();
            }

            game.Click("Setting").Until(UIType.Setting).Click("SettingUI/Message").Until(UIType.MailUI).Wait(1.5f);
        })
        .Shot("MailClaimUI", game => game.Click("MailClaim").Until(UIType.MailClaimUI).Wait(0.6f))
        .Shot("MailUI-claimed", game => game.Click("ClaimMail").Until(UIType.MailUI).Wait(1.5f))
        .Shot("MailDeleteUI", game => game.Click("DeleteClaimed").Until(UIType.MailDeleteUI).Wait(0.5f))
        .Shot("MailUI-error", game =>
        {
            // Declines the deletion and closes the mailbox, since the error shows when the page is
            // opened afresh without the service.
            game.Click("CancelDelete").Until(UIType.MailUI).Click("MailUI/CloseButtonBtn").Until(UIType.Setting)
                .Click("SettingUI/CloseButton");
            // Must follow the claiming shots, which need answers; from here on no picture can rely
            // on the service.
            game.Session!.Service!.Dispose();
            game.Click("Setting").Until(UIType.Setting).Click("SettingUI/Message").Until(UIType.MailUI).Wait(2);
        })
        .Shot("MainUI-rank-offline", game =>
        {
            game.Click("MailUI/CloseButtonBtn").Until(UIType.Setting).Click("SettingUI/CloseButton");
            game.Click("RankTab").Wait(0.5f);
            if (game.TakesInput(UIType.ChangeAvatar))
            {
                game.Click("ChangeAvatarUI/CloseButton");
            }

            game.Wait(2);
        })
        .Shot("MainUI-team-offline", game => game.Click("TeamTab").Wait(2))
        .Shot("TeamInfo-error", game => game.Open(UIType.TeamInfo, new TeamInfoData { team_id = "4b1d" }).Wait(2));

    // The service is gone before the player could sign in.
    private static PageEntry Unreachable() => new PageEntry(new DriverOptions { Record = Veteran })
        .Shot("MainUI-team-unreachable", game =>
        {
            // Disposed before the home screen is reached, so signing in cannot succeed; the long
            // wait then gives the game time to give up.
            game.Session!.Service!.Dispose();
            game.Home().Click("TeamTab").Wait(30);
        });

    /// <summary>
    /// Walks a player through looking for a team, joining it, chatting, managing it and trying to
    /// change to another. Each step depends on the last: the chat needs the join, the manage
    /// pictures need the promotion, and the change needs a team to leave.
    /// </summary>
    private static PageEntry TeamPages()
    {
        // Set in the first shot and disposed in the last, with the shots between calling on its
        // players.
        Crowd? crowd = null;
        return new PageEntry(new DriverOptions { Record = Veteran })
            .Shot("MainUI-team-teams", game =>
            {
                SignedIn(game);
                crowd = Crowd.Gather(game);
                game.Click("TeamTab").Click("TeamTab1").Click("TeamTab0").Wait(1);
            })
            .Shot("MainUI-team-create", game => game.Click("TeamTab1").Click("TeamNameField").Type("Ducklings")
                .Click("TeamDescField").Type("We clear piles every day.").Wait(0.5f))
            .Shot("SelectTeamIconDialog", game => game.Click("BrowseBadge").Until(UIType.SelectTeamIconDialog).Wait(0.4f))
            .Shot("MainUI-team-search-empty", game => game.Click("Badge 7").Wait(0.3f).Click("TeamTab2")
                .Click("SearchField").Type("Zebras").Click("SearchButton").Wait(1))
            .Shot("MainUI-team-search", game => game.Click("SearchClear").Click("SearchField").Type("Toy")
                .Click("SearchButton").Wait(1))
            .Shot("MainUI-team-found", game => game.Click("SearchClear").Click("SearchField").Type("Heroes").Click("SearchButton").Wait(1))
            .Shot("TeamInfo-loading", game => game.Click("JoinButton").Until(UIType.TeamInfo).Frames())
            .Shot("TeamInfo", game => game.Wait(1))
            .Shot("MainUI-team-chat-empty", game => game.Click("JoinTeamButton")
                .Until(() => TeamDataManager.Instance.HasTeam, what: "the join").Wait(3))
            .Shot("MainUI-team-chat", game =>
            {
                // The player has joined by now, so the crowd talks in the same team that the
                // player's open chat shows.
                crowd!.Talk(TeamDataManager.Instance.GetTeamId()!);
                var now = new DateTimeOffset(DateTime.SpecifyKind(game.Now, DateTimeKind.Utc));
                // Grants the leader a gold pass directly in the database, dated by the game's
                // clock, so that the chat has a team bonus to show.
                GoldPasses.GrantAsync(game.Session!.Service!.Ready.GetAwaiter().GetResult(), crowd.LeaderId, 15, now)
                    .GetAwaiter().GetResult();
                // Nothing on the page is pressed, so this leaves time for the open chat to pick up
                // what others did at the service.
                game.Wait(12);
            })
            .Shot("MainUI-team-bonus", game => game.Wheel(540, 1100, 6).Wait(1))
            .Shot("MainUI-team-myteam", game =>
            {
                // The leader makes the player an admin before the member list opens; the next
                // pictures wait for the kick button on other members.
                crowd!.Promote(TeamDataManager.Instance.GetMemberId()!);
                game.Click("TeamTab1").Wait(1.5f);
            })
            .Shot("MainUI-team-manage", game => game.Click("Member Lena").UntilSeen("KickButton").Wait(0.5f))
            .Shot("MainUI-team-manage-low", game => game.Click("ManagerPopupBackground").Wait(0.3f)
                .Click("Member Sora").UntilSeen("KickButton").Wait(0.5f))
            .Shot("MyTeamInfo", game => game.Click("ManagerPopupBackground").Wait(0.3f).Click("TeamInfoButton")
                .Until(UIType.MyTeamInfo).Wait(0.4f))
            .Shot("TeamEditDialog", game => game.Click("EditTeamButton").Until(UIType.TeamEditDialog).Wait(0.5f))
            .Shot("LeaveTeamAlertDialog", game => game.Click("TeamEditUI/CloseButtonBtn").Wait(0.3f).Click("LeaveTeamButton").Until(UIType.LeaveTeamAlertDialog).Wait(0.4f))
            .Shot("ChangeTeamAlertDialog", game => game.Click("LeaveNo").Wait(0.3f)
                .Click("MyTeamInfoUI/CloseButtonBtn").Click("TeamTab2").Click("SearchField").Type("Duck").Click("SearchButton")
                .Wait(1).Click("JoinButton").Until(UIType.TeamInfo).Wait(0.6f).Click("JoinTeamButton")
                .Until(UIType.ChangeTeamAlertDialog).Wait(0.6f))
            .Shot("MainUI-team-error", game =>
            {
                // Closes the two dialogs from the top down, because the tab beneath them has to
                // take the last click.
                game.Click("ChangeTeamAlertDialogUI/CloseButtonBtn").Click("TeamInfoUI/CloseButtonBtn");
                // The crowd's players are clients of the service, so they go before it does.
                crowd!.Dispose();
                game.Session!.Service!.Dispose();
                game.Click("TeamTab1").Wait(2);
            });
    }

    /// <summary>
    /// A picture of a game whose service takes the connection and never answers, as a slow network does: the player
    /// waits to be signed in until the request runs out of time.
    /// </summary>
    private sealed class SlowServiceEntry(string name, Action<Driver> steps) : GalleryEntry
    {
        /// <summary>
        /// The same path names the entry's picture and tells Make where to write it.
        /// </summary>
        public override IReadOnlyList<string> Files => [$"pages/{name}.png"];

        public override void Make(GalleryRequest request)
        {
            // Declared before the game and therefore disposed after it, so the port stays open for
            // as long as the game may be using it.
            using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            silent.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            // Listening is enough for the system to complete connections. None is accepted or read
            // from, so a request gets through but its answer does not come.
            silent.Listen();
            using var game = new Driver(new DriverOptions
            {
                Record = Veteran, Language = request.Language, Service = $"http://{silent.LocalEndPoint}",
            });
            steps(game);
            game.Shot(request.PathOf(Files[0]));
            game.Quit();
        }
    }

    /// <summary>
    /// Needs a service that answers, or the wait cannot be met. The two frames afterwards let the
    /// pages take in the new state before the next step.
    /// </summary>
    private static Driver SignedIn(Driver game) =>
        game.Home().Until(() => TeamDataManager.Instance.IsLoginIn, what: "sign-in").Frames(2);

    /// <summary>Team mates and rivals, registered at the game's own service.</summary>
    private sealed class Crowd : IDisposable
    {
        /// <summary>
        /// The order matters, as methods pick players by position: 0 is Ravi, the leader, 1 is Lena
        /// and 2 is Sora, both members, then Omar and Ines, who lead other teams. Add newcomers at
        /// the end.
        /// </summary>
        private readonly List<ServicePlayer> _players = [];

        /// <summary>
        /// Registers the players one after another at the game's service, so the game must have a
        /// session with its service running. Founding comes before joining because the members need
        /// the new team's id.
        /// </summary>
        public static Crowd Gather(Driver game)
        {
            var url = game.Session!.Service!.Url;
            var crowd = new Crowd();
            var leader = crowd.Add(ServicePlayer.Register(url, "Ravi", 120));
            var team = crowd.Team = leader.Found("Toy Box Heroes", icon: "16");
            crowd.Add(ServicePlayer.Register(url, "Lena", 88)).Join(team);
            crowd.Add(ServicePlayer.Register(url, "Sora", 41)).Join(team);
            // The rivals' names serve the searches in TeamPages: Toy occurs in two team names,
            // Heroes and Duck in one each, and Zebras in none. Renaming a team changes those
            // pictures.
            crowd.Add(ServicePlayer.Register(url, "Omar", 75)).Found("Duck Squad", icon: "72");
            crowd.Add(ServicePlayer.Register(url, "Ines", 20)).Found("Toy Tinkerers", level: 50, icon: "81");
            return crowd;
        }

        /// <summary>
        /// Empty until Gather has founded the leader's team; Promote builds its request path from
        /// it.
        /// </summary>
        public string Team { get; private set; } = "";

        public string LeaderId => _players[0].UserId;

        /// <summary>The leader makes someone the admin.</summary>
        public void Promote(string memberId) =>
            _players[0].Ok("PUT", $"v1/team/{Team}/member/{memberId}", new { role = "admin" });

        /// <summary>
        /// Two members join and then earn stars, in that order so that the stars fall within the
        /// quest. Together they make 420 + 310 = 730, under the goal, and Finish adds 300 to reach
        /// 1030.
        /// </summary>
        public void Quest(string teamId)
        {
            _players[0].JoinQuest(teamId);
            _players[1].JoinQuest(teamId);
            _players[0].AddStars(420);
            _players[1].AddStars(310);
        }

        /// <summary>Enough stars for the goal, which the service's settings put at 1000.</summary>
        public void Finish() => _players[0].AddStars(300);

        /// <summary>
        /// Gives the chat plain messages from two players and a request for lives from a third. All
        /// three must be in the given team, as they are after Gather.
        /// </summary>
        public void Talk(string teamId)
        {
            _players[0].Say(teamId, "Welcome to the team!");
            _players[1].Say(teamId, "Hi! Who needs lives today?");
            _players[2].AskLives(teamId);
            _players[0].Say(teamId, "Three stars on level 88, finally :)");
        }

        /// <summary>
        /// Releases the players' clients only; the service belongs to the game's session and is
        /// disposed separately.
        /// </summary>
        public void Dispose() => _players.ForEach(player => player.Dispose());

        /// <summary>
        /// Returns the player it stores, so that registering, keeping and joining or founding fit
        /// in one expression, and whoever is added is also disposed with the crowd.
        /// </summary>
        private ServicePlayer Add(ServicePlayer player)
        {
            _players.Add(player);
            return player;
        }
    }
}
