/*
 * Follows one team through its life on two devices that take turns: founding, joining, chat, a
 * gift of a life, promotion, ranking and removal. Each launch ends before the other device's
 * begins, so whatever one player sees of the other has passed through the shared service. The
 * steps build on one another, and each launch returns plain values that are checked outside the
 * game before the next one starts.
 */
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
[PlaysLong]
public sealed class TwoPlayersTests : IDisposable
{
    private readonly TemporaryFolder _serviceFolder = new();
    private readonly EmbeddedService _service;

    public TwoPlayersTests() => _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path));

    [Fact]
    public void A_founder_and_a_joiner_chat_help_each_other_and_are_managed_and_ranked()
    {
        var options = new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran };
        using var founder = new TestDevice(options: options);
        using var joiner = new TestDevice(options: options with { Seed = 2 });

        var founded = founder.Launch(static game =>
        {
            game.SignedIn().Rename("Anna").Found("Pile Pals").Say("Welcome, whoever comes!");
            return (Coins: UserWalletDataManager.Instance.GetCoinsCount(), TeamDataManager.Instance.GetNickname());
        });
        // Both devices start from the same record, and the joiner still has 1000 coins below, so
        // the founder's steps cost 300 in all.
        Assert.Equal((700, "Anna"), founded);

        var joined = joiner.Launch(static game =>
        {
            game.SignedIn();
            game.Click("TeamTab").Click("TeamTab2").Click("SearchField").Type("Pals").Click("SearchButton")
                .UntilSeen("Pile Pals").Click("JoinButton").Until(UIType.TeamInfo).Click("JoinTeamButton")
                .Until(static () => TeamDataManager.Instance.HasTeam, what: "the join").Wait(12);
            // Read before the joiner speaks, so it shows that a newcomer gets what was said before
            // they came.
            var heard = OnlineSteps.Chat().Rows.OfType<ChatMessageBean>().Select(static bean => bean.Data.content).ToList();
            game.Say("Thanks, Anna!");
            // Leaves a request on the service that the founder answers in the next launch.
            game.Click("AskLives").Wait(2);
            return (heard, Coins: UserWalletDataManager.Instance.GetCoinsCount());
        });
        Assert.Equal(["Welcome, whoever comes!"], joined.heard);
        Assert.Equal(1000, joined.Coins);

        var helped = founder.Launch(static game =>
        {
            game.SignedIn();
            game.Click("TeamTab").Wait(12).UntilSeen("HelpButton").Click("HelpButton").Wait(2);
            var chat = OnlineSteps.Chat().Rows.OfType<ChatMessageBean>().Select(static bean => bean.Data.content).ToList();
            game.Click("TeamTab1").Until(() => OnlineSteps.MyTeam().Members.Count == 2, what: "both members").Wait(1);
            // With two members, the one not leading is the joiner.
            game.Click(OnlineSteps.FirstMemberNotLeading()).UntilSeen("PromoteButton").Click("PromoteButton").Wait(3);
            // Sorted because the page's order is not under test; "admin" comes before "leader" by
            // the alphabet.
            var roles = OnlineSteps.MyTeam().Members.Select(static member => member.role).Order().ToList();
            game.Click("RankTab").Wait(3);
            var ranked = OnlineSteps.Ranks().Shown.OfType<RankEntry.Player>().Select(static player => player.Data.nickname).ToList();
            return (chat, roles, ranked, Coins: UserWalletDataManager.Instance.GetCoinsCount());
        });
        Assert.Equal(["Welcome, whoever comes!", "Thanks, Anna!"], helped.chat);
        Assert.Equal(["admin", "leader"], helped.roles);
        Assert.Contains("Anna", helped.ranked);
        // One coin more than the 700 left after founding: the helper's pay.
        Assert.Equal(701, helped.Coins);

        var received = joiner.Launch(static game =>
        {
            game.SignedIn();
            // The life was given while this device was off, so it must be fetched after sign-in.
            game.Wait(12);
            return ReceivedLifeDataManager.Instance.GetReceivedListCount();
        });
        Assert.Equal(1, received);

        var kicked = founder.Launch(static game =>
        {
            game.SignedIn();
            game.Click("TeamTab").Click("TeamTab1").Until(() => OnlineSteps.MyTeam().Members.Count == 2, what: "both members").Wait(1);
            game.Click(OnlineSteps.FirstMemberNotLeading()).UntilSeen("KickButton").Click("KickButton").Wait(3);
            // The founder's own list must drop the member without a new launch.
            return OnlineSteps.MyTeam().Members.Count;
        });
        Assert.Equal(1, kicked);

        var afterKick = joiner.Launch(static game =>
        {
            game.SignedIn();
            // The joiner was away when removed and learns of it by signing in.
            return TeamDataManager.Instance.HasTeam;
        });
        Assert.False(afterKick);
    }

    public void Dispose()
    {
        _service.Dispose();
        _serviceFolder.Dispose();
    }
}
