/*
 * Plays team quests and operator mail on simulated devices against an embedded service that each
 * test starts for itself. The quest tests join a quest, gather stars, move the service's clock and
 * the devices' past the quest's end, and open the chest through OpenChest. The mail test posts a
 * letter between two launches and claims it from the settings page. Launching a device again is
 * how the tests show that a reward is remembered, since what the second run sees must come from
 * the saved record or the service.
 */
using PileClear.Game.Economy.Chests.Pages;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Pages;
using PileClear.Service;
using PileClear.Service.Hosting;
using PileClear.Service.Mail;
using PileClear.Workbench.Load;

namespace PileClear.Game.Tests.Online;

/// <summary>Rewards that the service grants: a team quest's chest and an operator's mail, each paid once.</summary>
[PlaysLong]
public sealed class QuestAndMailTests : IDisposable
{
    // More stars than one early level earns, fewer than two.
    private const int Goal = 300;

    // Enough levels for a team, and levels short enough to clear in a test.
    private const string Beginner = """{"GameLife":{"LastFinishedLevel":6,"UserCoin":900}}""";

    private readonly TemporaryFolder _serviceFolder = new();
    private readonly ServiceClock _clock = new(DriverOptions.DefaultNow);
    private readonly EmbeddedService _service;

    /// <summary>
    /// The service reads its time from _clock, so the one-hour quest ends when a test moves that
    /// clock, however long the test really takes.
    /// </summary>
    public QuestAndMailTests() => _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path)
    {
        Time = _clock,
        QuestGoal = Goal,
        QuestLength = TimeSpan.FromHours(1),
    });

    [Fact]
    public void A_quest_that_the_team_finished_opens_its_chest_once()
    {
        using var founder = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        var teamId = founder.Launch(static game =>
        {
            JoinQuest(game.SignedIn().Found("Quest Crew"));
            return TeamDataManager.Instance.GetTeamId()!;
        });

        // Kai has no device and talks to the service directly. His 300 stars meet the goal alone,
        // so the founder opens a chest for a quest in which they earned nothing themselves.
        using (var mate = ServicePlayer.Register(_service.Url, "Kai", 50))
        {
            mate.Join(teamId);
            mate.JoinQuest(teamId);
            mate.AddStars(Goal);
        }

        // Two hours is past the quest's one. Device and service get the same value, since a gap
        // between them would let one think the quest over while the other still runs it.
        founder.Now = _clock.Local = founder.Now.AddHours(2);
        var claimed = founder.Launch(static game => OpenChest(game.SignedIn()));
        Assert.Equal((TeamDefine.TeamQuestReward.Coin, TeamQuestStat.Online), claimed);

        // A fresh launch must find a quest running rather than the finished one, and the id of the
        // claimed quest still in the saved record.
        var again = founder.Launch(static game =>
        {
            game.SignedIn().Wait(3);
            var state = TeamQuestDataManager.Instance.CurQuestState;
            return (state, StoreRoot.Inst.UserTeam.LastClaimedTeamQuestId > 0);
        });
        Assert.Equal((TeamQuestStat.Online, true), again);
    }

    [Fact]
    public void Two_team_mates_earn_a_quest_by_playing_and_each_opens_the_chest_once()
    {
        var options = new DriverOptions { Service = _service.Url, Record = Beginner };
        using var founder = new TestDevice(options: options);
        using var mate = new TestDevice(options: options with { Seed = 2 });
        founder.Launch(static game => JoinQuest(game.SignedIn().Found("Star Savers")));
        // PlayForStars returns the team's total, so this first figure is the mate's stars alone
        // and the founder's later one holds both.
        var starsAfterMate = mate.Launch(static game =>
        {
            game.SignedIn().Click("TeamTab").Click("TeamTab2").Click("SearchField").Type("Savers").Click("SearchButton")
                .UntilSeen("Star Savers").Click("JoinButton").Until(UIType.TeamInfo).Click("JoinTeamButton")
                .Until(static () => TeamDataManager.Instance.HasTeam, what: "the join");
            return PlayForStars(JoinQuest(game));
        });
        var starsAfterBoth = founder.Launch(static game => PlayForStars(game.SignedIn()));
        // One player must fall short, with 1 to 299 stars, or the test would not show that the two
        // add up. If the stars of the early levels change, Goal has to move with them.
        Assert.InRange(starsAfterMate, 1, Goal - 1);
        Assert.True(starsAfterBoth >= Goal, $"the team made {starsAfterBoth} of {Goal} stars");

        // The quest's time runs out with its goal reached: each mate's chest opens once.
        _clock.Local = founder.Now = mate.Now = founder.Now.AddHours(2);
        // The founder claims first, so the mate's turn also shows that one member's claim leaves
        // the other's chest in place.
        foreach (var device in new[] { founder, mate })
        {
            var (paid, state) = device.Launch(static game => OpenChest(game.SignedIn()));
            // True if the reward is offered again in either way, as an open dialog or as a quest
            // still waiting to be claimed; false is expected.
            var again = device.Launch(static game =>
                game.SignedIn().Wait(3).TakesInput(UIType.RewardTeamQuestDialog) || TeamQuestDataManager.Instance.CurQuestState == TeamQuestStat.Finished);
            Assert.Equal((TeamDefine.TeamQuestReward.Coin, TeamQuestStat.Online, false), (paid, state, again));
        }
    }

    [Fact]
    public async Task An_operators_mail_is_claimed_once_and_stays_claimed()
    {
        using var player = new TestDevice(options: new DriverOptions { Service = _service.Url, Record = OnlineSteps.Veteran });
        // This launch makes the player known to the service before the letter goes out.
        player.Launch(static game => game.SignedIn());
        // The letter's dates come from the service's clock, not the machine's, so that its seven
        // days cover the launches below.
        var now = _clock.GetUtcNow();
        var letter = new Letter("Sorry", "We were down for a while.", now, now.AddDays(7)) { Gifts = [new(GiftItem.Coins, 50)] };
        await PostOffice.SendAsync(await _service.Ready, letter, now);

        // The coins are counted after sign-in and again after the claim, so the difference is the
        // gift alone.
        var first = player.Launch(static game =>
        {
            game.SignedIn();
            var before = UserWalletDataManager.Instance.GetCoinsCount();
            game.Click("Setting").Until(UIType.Setting).Click("SettingUI/Message").Until(UIType.MailUI)
                .UntilSeen("MailClaim").Click("MailClaim").Until(UIType.MailClaimUI).Click("ClaimMail")
                .Until(UIType.MailUI).Wait(1);
            return (UserWalletDataManager.Instance.GetCoinsCount() - before, game.Sees("MailClaim"));
        });
        // Opens the mail in a new run, where the letter must show as claimed and offer no button
        // to claim it again.
        var second = player.Launch(static game =>
        {
            game.SignedIn().Click("Setting").Until(UIType.Setting).Click("SettingUI/Message").Until(UIType.MailUI).Wait(2);
            return (game.Sees("Claimed"), game.Sees("MailClaim"));
        });

        Assert.Equal((50, false), first);
        Assert.Equal((true, false), second);
    }

    // Open at the home tab's quest entry, which joins a team member to the quest, then put away.
    private static Driver JoinQuest(Driver game) => game.Click("HomeTab").Wait(1).Click("TeamQuest")
        .Until(UIType.OnlineTeamQuestDialog)
        .Until(static () => TeamQuestDataManager.Instance.CurQuestState == TeamQuestStat.Online, what: "the quest")
        .Click("TeamQuestOnlineUI/CloseButtonBtn").Wait(0.5f);

    // A level cleared earns stars, which the team's quest counts once the service has them.
    private static int PlayForStars(Driver game)
    {
        // An empty cache of unsent stars means that the service has them, so the total fetched
        // next includes this level.
        game.Play().Solve().Home()
            .Until(static () => StoreRoot.Inst.UserTeam.SyncFailedStarsCache.Values.Sum() == 0, what: "the stars to be sent");
        // No callback tells when the answer is in. Data may still hold an earlier answer, which
        // would satisfy the check for null at once, so the two-second wait is what gives the new
        // total time to arrive.
        TeamQuestDataManager.Instance.FetchRemote(false, null);
        game.Wait(2).Until(static () => TeamQuestDataManager.Instance.Data?.quest_data is not null, what: "the quest");
        return TeamQuestDataManager.Instance.Data!.quest_data!.current_stars;
    }

    /// <summary>
    /// Needs a quest whose time has run out with its goal reached; otherwise the wait for Finished
    /// fails. The state is read after the chest has closed, so it shows what follows the claim.
    /// </summary>
    private static (int Paid, TeamQuestStat State) OpenChest(Driver game)
    {
        var before = UserWalletDataManager.Instance.GetCoinsCount();
        game.Until(static () => TeamQuestDataManager.Instance.CurQuestState == TeamQuestStat.Finished, what: "the end")
            .Click("TeamQuest").Until(UIType.RewardTeamQuestDialog).Click("OpenChest")
            .Until(UIType.ChestOpenEffect).UntilSeen("Collect").Until(CanCollect, what: "the collect button")
            .Click("Collect").Until(static () => !UIManager.Instance.IsOpen(UIType.ChestOpenEffect), what: "the chest")
            .Wait(3);
        return (UserWalletDataManager.Instance.GetCoinsCount() - before, TeamQuestDataManager.Instance.CurQuestState);
    }

    // The opened chest pays nothing until its collect button, which takes taps once it has come in, is tapped.
    private static bool CanCollect() =>
        UIManager.Instance.GetPage<ChestOpenEffectPage>(UIType.ChestOpenEffect)!.View.ConfirmButton.Interactable;

    public void Dispose()
    {
        // The service works in the folder, so it stops before the folder is removed.
        _service.Dispose();
        _serviceFolder.Dispose();
    }

    /// <summary>The service's clock, moved by hand in step with the devices'.</summary>
    private sealed class ServiceClock(DateTime local) : TimeProvider
    {
        public DateTime Local { get; set; } = local;

        /// <summary>
        /// Marks the time as UTC without shifting it: 12:00 becomes 12:00 +00:00 on any machine,
        /// where an unmarked time would take the machine's own offset. Timers are not overridden
        /// and still run on real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Local, DateTimeKind.Utc));
    }
}
