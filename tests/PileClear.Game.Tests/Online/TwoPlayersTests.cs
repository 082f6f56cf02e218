using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Ranks;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.UI.Pages;
using PileClear.Service;
using PileClear.Service.Hosting;

namespace PileClear.Game.Tests.Online;

/// <summary>Two games on two devices against one shared service, played only by clicks and keys.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    private const string Veteran = """{"GameLife":{"LastFinishedLevel":40,"UserCoin":900}}""";

    private readonly TemporaryFolder _serviceFolder = new();
    private readonly EmbeddedService _service;

    public TwoPlayersTests() => _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path));

    [Fact]
    public void A_founder_and_a_joiner_chat_help_each_other_and_are_managed_and_ranked()
    {
        var options = new DriverOptions { Service = _service.Url, Record = Veteran };
        using var founder = new TestDevice(options: options);
        using var joiner = new TestDevice(options: options with { Seed = 2 });

        var founded = founder.Launch(static game =>
        {
            Team(game);
            Rename(game, "Anna");
            game.Click("TeamTab").Click("TeamTab1").Click("TeamNameField").Type("Pile Pals")
                .Click("TeamDescField").Type("Friendly and fast.").Click("CreateTeam")
                .Until(static () => TeamDataManager.Instance.HasTeam, what: "the team").Wait(1);
            Say(game, "Welcome, whoever comes!");
            return (Coins: UserWalletDataManager.Instance.GetCoinsCount(), TeamDataManager.Instance.GetNickname());
        });
        Assert.Equal((700, "Anna"), founded);

        var joined = joiner.Launch(static game =>
        {
            Team(game);
            game.Click("TeamTab").Click("TeamTab2").Click("SearchField").Type("Pals").Click("SearchButton")
                .UntilSeen("Pile Pals").Click("JoinButton").Until(UIType.TeamInfo).Click("JoinTeamButton")
                .Until(static () => TeamDataManager.Instance.HasTeam, what: "the join").Wait(12);
            var heard = Chat(game).Rows.OfType<ChatMessageBean>().Select(static bean => bean.Data.content).ToList();
            Say(game, "Thanks, Anna!");
            game.Click("AskLives").Wait(2);
            return (heard, Coins: UserWalletDataManager.Instance.GetCoinsCount());
        });
        Assert.Equal(["Welcome, whoever comes!"], joined.heard);
        Assert.Equal(1000, joined.Coins);

        var helped = founder.Launch(static game =>
        {
            Team(game);
            game.Click("TeamTab").Wait(12).UntilSeen("HelpButton").Click("HelpButton").Wait(2);
            var chat = Chat(game).Rows.OfType<ChatMessageBean>().Select(static bean => bean.Data.content).ToList();
            game.Click("TeamTab1").Until(() => MyTeam(game).Members.Count == 2, what: "both members").Wait(1);
            game.Click(Joiner(game)).UntilSeen("PromoteButton").Click("PromoteButton").Wait(3);
            var roles = MyTeam(game).Members.Select(static member => member.role).Order().ToList();
            game.Click("RankTab").Wait(3);
            var ranked = Ranks(game).Shown.OfType<RankEntry.Player>().Select(static player => player.Data.nickname).ToList();
            return (chat, roles, ranked, Coins: UserWalletDataManager.Instance.GetCoinsCount());
        });
        Assert.Equal(["Welcome, whoever comes!", "Thanks, Anna!"], helped.chat);
        Assert.Equal(["admin", "leader"], helped.roles);
        Assert.Contains("Anna", helped.ranked);
        Assert.Equal(701, helped.Coins);

        var received = joiner.Launch(static game =>
        {
            Team(game);
            game.Wait(12);
            return ReceivedLifeDataManager.Instance.GetReceivedListCount();
        });
        Assert.Equal(1, received);

        var kicked = founder.Launch(static game =>
        {
            Team(game);
            game.Click("TeamTab").Click("TeamTab1").Until(() => MyTeam(game).Members.Count == 2, what: "both members").Wait(1);
            game.Click(Joiner(game)).UntilSeen("KickButton").Click("KickButton").Wait(3);
            return MyTeam(game).Members.Count;
        });
        Assert.Equal(1, kicked);

        var afterKick = joiner.Launch(static game =>
        {
            game.Home().Until(static () => TeamDataManager.Instance.IsLoginIn, what: "sign-in");
            return TeamDataManager.Instance.HasTeam;
        });
        Assert.False(afterKick);
    }

    public void Dispose()
    {
        _service.Dispose();
        _serviceFolder.Dispose();
    }

    private static void Team(Driver game) =>
        game.Home().Until(static () => TeamDataManager.Instance.IsLoginIn, what: "sign-in").Frames(2);

    private static void Rename(Driver game, string name)
    {
        game.Click("Setting").Until(UIType.Setting).Click("AvatarBtn").Until(UIType.ChangeAvatar)
            .Click(StoreRoot.Inst.UserTeam.NickName!).Key("End");
        for (var i = 0; i < 16; i++)
        {
            game.Key("Backspace");
        }

        game.Type(name).Click("ChangeAvatarUI/ConfirmButton").Wait(2);
        if (game.TakesInput(UIType.Setting))
        {
            game.Click("SettingUI/CloseButton").Wait(0.5f);
        }
    }

    private static void Say(Driver game, string text) =>
        game.Click("TeamTab").Click("TeamTab0").Click("ChatButton").Wait(0.3f).Type(text).Key("Enter").Wait(2);

    private static MainUI MainView() => UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!.View;

    private static TmChat Chat(Driver game) => (TmChat)MainView().TeamView.TabGroup.PageOf(TeamTabID.Chat);

    private static TmMyTeam MyTeam(Driver game) => (TmMyTeam)MainView().TeamView.TabGroup.PageOf(TeamTabID.MyTeam);

    private static RankView Ranks(Driver game) => MainView().RankView;

    private static string Joiner(Driver game) =>
        "Member " + MyTeam(game).Members.First(static member => member.role != "leader").name;
}
