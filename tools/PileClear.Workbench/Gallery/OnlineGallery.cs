using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Pages;
using PileClear.Workbench.Load;

namespace PileClear.Workbench.Gallery;

/// <summary>The team tab in each of its states, the team pages and dialogs, with team mates of flesh and HTTP.</summary>
internal sealed class OnlineGallery : IGallerySection
{
    private const string Veteran = """{"GameLife":{"LastFinishedLevel":60,"UserCoin":1500},"UserTeam":{"NickName":"Mika","IsNickNameEdit":true}}""";

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 3 })
            .Shot("MainUI-team-locked", game => game.Home().Click("TeamTab").Wait(0.6f)),
        TeamPages(),
    ];

    private static PageEntry TeamPages()
    {
        Crowd? crowd = null;
        return new PageEntry(new DriverOptions { Record = Veteran })
            .Shot("MainUI-team-loading", game => game.Home().Click("TeamTab").Do(() => { }).Frames())
            .Shot("MainUI-team-teams", game =>
            {
                SignedIn(game);
                crowd = Crowd.Gather(game);
                game.Click("TeamTab0").Click("TeamTab1").Click("TeamTab0").Wait(1);
            })
            .Shot("MainUI-team-create", game => game.Click("TeamTab1").Click("TeamNameField").Type("Ducklings")
                .Click("TeamDescField").Type("We clear piles every day.").Wait(0.5f))
            .Shot("SelectTeamIconDialog", game => game.Click("BrowseBadge").Until(UIType.SelectTeamIconDialog).Wait(0.4f))
            .Shot("MainUI-team-search", game => game.Click("Badge 7").Wait(0.3f).Click("TeamTab2")
                .Click("SearchField").Type("Toy").Click("SearchButton").Wait(1))
            .Shot("MainUI-team-found", game => game.Click("SearchClear").Click("SearchField").Type("Heroes").Click("SearchButton").Wait(1))
            .Shot("TeamInfo", game => game.Click("JoinButton").Until(UIType.TeamInfo).Wait(1))
            .Shot("MainUI-team-chat", game =>
            {
                game.Click("JoinTeamButton").Until(() => TeamDataManager.Instance.HasTeam, what: "the join").Wait(1);
                crowd!.Talk(TeamDataManager.Instance.GetTeamId()!);
                game.Wait(12);
            })
            .Shot("MainUI-team-myteam", game => game.Click("TeamTab1").Wait(1.5f))
            .Shot("MyTeamInfo", game => game.Click("TeamInfoButton").Until(UIType.MyTeamInfo).Wait(0.4f))
            .Shot("LeaveTeamAlertDialog", game => game.Click("LeaveTeamButton").Until(UIType.LeaveTeamAlertDialog).Wait(0.4f))
            .Shot("ChangeTeamAlertDialog", game => game.Click("No").Wait(0.3f)
                .Click("MyTeamInfoUI/CloseButtonBtn").Click("TeamTab2").Click("SearchField").Type("Duck").Click("SearchButton")
                .Wait(1).Click("JoinButton").Until(UIType.TeamInfo).Wait(0.6f).Click("JoinTeamButton")
                .Until(UIType.ChangeTeamAlertDialog).Wait(0.6f))
            .Shot("MainUI-team-error", game =>
            {
                game.Click("ChangeTeamAlertDialogUI/CloseButtonBtn").Click("TeamInfoUI/CloseButtonBtn");
                crowd!.Dispose();
                game.Session!.Service!.Dispose();
                game.Click("TeamTab1").Wait(2);
            });
    }

    private static void SignedIn(Driver game) =>
        game.Until(() => TeamDataManager.Instance.IsLoginIn, what: "sign-in").Frames(2);

    /// <summary>Team mates and rivals, registered at the game's own service.</summary>
    private sealed class Crowd : IDisposable
    {
        private readonly List<ServicePlayer> _players = [];

        public static Crowd Gather(Driver game)
        {
            var url = game.Session!.Service!.Url;
            var crowd = new Crowd();
            var leader = crowd.Add(ServicePlayer.Register(url, "Ravi", 120));
            var team = leader.Found("Toy Box Heroes", icon: "16");
            crowd.Add(ServicePlayer.Register(url, "Lena", 88)).Join(team);
            crowd.Add(ServicePlayer.Register(url, "Sora", 41)).Join(team);
            crowd.Add(ServicePlayer.Register(url, "Omar", 75)).Found("Duck Squad", icon: "72");
            crowd.Add(ServicePlayer.Register(url, "Ines", 20)).Found("Toy Tinkerers", level: 50, icon: "81");
            return crowd;
        }

        public void Talk(string teamId)
        {
            _players[0].Say(teamId, "Welcome to the team!");
            _players[1].Say(teamId, "Hi! Who needs lives today?");
            _players[2].AskLives(teamId);
            _players[0].Say(teamId, "Three stars on level 88, finally :)");
        }

        public void Dispose() => _players.ForEach(player => player.Dispose());

        private ServicePlayer Add(ServicePlayer player)
        {
            _players.Add(player);
            return player;
        }
    }
}
