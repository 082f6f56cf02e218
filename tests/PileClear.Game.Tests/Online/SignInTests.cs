using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Teams;
using PileClear.Service;
using PileClear.Service.Hosting;

namespace PileClear.Game.Tests.Online;

public sealed class SignInTests
{
    /// <summary>A player with a name and 29 finished levels, whose user id the service has never seen.</summary>
    private const string Mover = """
        {"GameLife":{"LastFinishedLevel":29},
         "UserTeam":{"Uid":"0123456789abcdef01234567","NickName":"Zara زهرة","IsNickNameEdit":true}}
        """;

    [Fact]
    public void A_first_launch_registers_once_and_a_relaunch_only_signs_in()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var first = device.Launch(static game =>
        {
            game.SignedIn();
            return (StoreRoot.Inst.UserTeam.Uid, StoreRoot.Inst.UserTeam.NickName, TeamDataManager.Instance.GetNickname());
        });
        var second = device.Launch(static game =>
        {
            game.SignedIn();
            return StoreRoot.Inst.UserTeam.Uid;
        });

        Assert.Matches("^[0-9a-f]{24}$", first.Uid);
        Assert.Matches(@"^Player\d{5}$", first.NickName);
        Assert.Equal(first.NickName, first.Item3);
        Assert.Equal(first.Uid, second);
    }

    [Fact]
    public void A_player_who_moves_to_an_empty_service_keeps_their_name_and_level_there_and_at_home()
    {
        using var folder = new TemporaryFolder();
        using var service = EmbeddedService.Start(new ServiceOptions(folder.Path));
        using var relay = new FlakyRelay(service.Url);
        using var device = new TestDevice(options: new DriverOptions { Service = relay.Url, Record = Mover });
        var moved = device.Launch(static game => ServiceRecordOnceItShows(game.SignedIn(), 30));

        // Levels finished while the service could not hear of them reach it as soon as the player is signed in, even
        // when that is after the start-up's own report of the level, as here, where the first sign-in fails.
        FlakyRelay.Switch(relay.Url, RelayMode.Down);
        device.Options = device.Options with { Record = """{"GameLife":{"LastFinishedLevel":34}}""" };
        var relayUrl = relay.Url;
        var caughtUp = device.Launch(game =>
        {
            game.Home().Wait(1);
            FlakyRelay.Switch(relayUrl, RelayMode.Forward);
            game.Click("TeamTab").SignedIn();
            return ServiceRecordOnceItShows(game, 35);
        });

        Assert.Equal(("Zara زهرة", 30, "Zara زهرة"), moved);
        Assert.Equal(("Zara زهرة", 35, "Zara زهرة"), caughtUp);
    }

    [Fact]
    public void A_service_that_takes_a_player_in_without_their_name_is_told_it_and_the_saved_name_stays()
    {
        using var folder = new TemporaryFolder();
        using var service = EmbeddedService.Start(new ServiceOptions(folder.Path));
        using var relay = new FlakyRelay(service.Url);
        FlakyRelay.Switch(relay.Url, RelayMode.Plain);
        using var device = new TestDevice(options: new DriverOptions { Service = relay.Url, Record = Mover });
        var moved = device.Launch(static game => ServiceRecordOnceItShows(game.SignedIn(), 30));
        Assert.Equal(("Zara زهرة", 30, "Zara زهرة"), moved);
    }

    /// <summary>
    /// The nickname and level that the service gives the player, read afresh until it shows the level (or for a
    /// while), and the nickname of the saved record.
    /// </summary>
    private static (string? Nickname, int Level, string? Saved) ServiceRecordOnceItShows(Driver game, int level)
    {
        var reads = 0;
        Action heard = () => reads++;
        Messager.Add(MessageCmd.OnUserInfoChanged, heard);
        for (var tries = 0; tries < 20 && (reads == 0 || TeamDataManager.Instance.UserInfo!.level != level); tries++)
        {
            var before = reads;
            TeamDataManager.Instance.RequestUpdateUserInfo();
            game.UntilAnswered(() => reads > before, static () => "the user record was not read again").Wait(0.5f);
        }

        Messager.Remove(MessageCmd.OnUserInfoChanged, heard);
        var user = TeamDataManager.Instance.UserInfo!;
        return (user.nickname, user.level, StoreRoot.Inst.UserTeam.NickName);
    }
}
