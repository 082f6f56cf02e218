/*
 * Plays the bonus that a team mate's gold pass brings, against a real service run inside the test.
 * A scripted second player founds a team and is granted the pass, then the game joins that team,
 * claims the bonus from the chat and is relaunched. The claim must pay once and still count as
 * received afterwards. Service and devices share one fixed time.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Pages;
using PileClear.Service;
using PileClear.Service.GoldPass;
using PileClear.Service.Hosting;
using PileClear.Workbench.Load;

namespace PileClear.Game.Tests.Online;

public sealed class GoldPassBonusTests : IDisposable
{
    private readonly TemporaryFolder _serviceFolder = new();
    private readonly EmbeddedService _service;

    private static readonly DateTimeOffset Now = new(DriverOptions.DefaultNow, TimeSpan.Zero);

    // The service keeps the devices' time, so the pass has not ended whenever the test runs.
    public GoldPassBonusTests() => _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path)
    {
        Time = new FixedClock(Now),
    });

    [Fact]
    public async Task A_team_mates_gold_pass_pays_each_member_once()
    {
        using (var mate = ServicePlayer.Register(_service.Url, "Goldie", 60))
        {
            mate.Found("Golden Toys");
            // The grant goes straight into the service's data, so it must wait until the service
            // is ready.
            await GoldPasses.GrantAsync(await _service.Ready, mate.UserId, 15, Now);
        }

        using var device = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var claims = device.Launch(static game =>
        {
            game.SignedIn().Click("TeamTab").Click("TeamTab2").Click("SearchField").Type("Golden").Click("SearchButton")
                .UntilSeen("Golden Toys").Click("JoinButton").Until(UIType.TeamInfo).Click("JoinTeamButton")
                .Until(static () => TeamDataManager.Instance.HasTeam, what: "the join").Wait(3);
            // Taken after the join, so that the difference holds only what the claim pays.
            var before = UserWalletDataManager.Instance.GetCoinsCount();
            game.UntilSeen("ClaimBonus").Click("ClaimBonus").Wait(3);
            var paid = UserWalletDataManager.Instance.GetCoinsCount() - before;
            // Single also proves that the one pass left just one bonus message in the chat.
            var bonus = TeamChatListDataManager.Instance.GetHistory()!.OfType<ChatGoldPassBean>().Single();
            return (paid, bonus.Data.received, game.Sees("ClaimBonus"));
        });
        // The same device again: the claim has to be known after a relaunch, with no button to
        // claim it twice.
        var later = device.Launch(static game =>
        {
            game.SignedIn().Click("TeamTab").Until(static () => TeamChatListDataManager.Instance.GetHistory() is not null, what: "the chat")
                .Wait(1);
            return (TeamChatListDataManager.Instance.GetHistory()!.OfType<ChatGoldPassBean>().Single().Data.received,
                game.Sees("ClaimBonus"));
        });

        Assert.Equal((50, true, false), claims);
        Assert.Equal((true, false), later);
    }

    public void Dispose()
    {
        // The service works in the folder, so it stops before the folder is removed.
        _service.Dispose();
        _serviceFolder.Dispose();
    }

    /// <summary>
    /// Time stands still for the service, so the pass cannot run out during the test.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
