/*
 * Puts a relay between the game and an embedded service and switches it while the game runs. The
 * first launch signs in over a working connection; the second plays a level with the service down,
 * opens the leaderboard on nonsense answers and then lets the service come back. Outcomes return
 * as plain values to be compared at the end.
 */
using PileClear.Content.Texts;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Ranks;
using PileClear.Game.UI.Pages;
using PileClear.Service;
using PileClear.Service.Hosting;

namespace PileClear.Game.Tests.Online;

/// <summary>A service that goes down or talks nonsense costs the player no level, and the online pages come back.</summary>
[PlaysLong]
public sealed class OutageTests : IDisposable
{
    private readonly TemporaryFolder _serviceFolder = new();
    private readonly EmbeddedService _service;
    private readonly FlakyRelay _relay;

    public OutageTests()
    {
        _service = EmbeddedService.Start(new ServiceOptions(_serviceFolder.Path));
        _relay = new FlakyRelay(_service.Url);
    }

    [Fact]
    public void Levels_play_on_without_the_service_and_the_leaderboard_says_so_and_recovers()
    {
        using var device = new TestDevice(options: new DriverOptions { Service = _relay.Url, Record = OnlineSteps.Veteran });
        // Signs in while the relay still forwards, so that the device already has its account when
        // the outage begins.
        device.Launch(static game => game.SignedIn());

        // Only the address is captured, as the script runs in a load context of its own and could
        // not share the relay object.
        var relay = _relay.Url;
        var (passed, offline, back) = device.Launch(game =>
        {
            FlakyRelay.Switch(relay, RelayMode.Down);
            game.Home();
            var before = StoreRoot.Inst.GameLife.LastFinishedLevel;
            game.Play().Solve().Home();
            var passed = StoreRoot.Inst.GameLife.LastFinishedLevel - before;

            FlakyRelay.Switch(relay, RelayMode.Nonsense);
            var error = LocaleManager.Translate(TextKey.NetworkError);
            OpenRanks(game).UntilAnswered(() => game.Texts().Contains(error), () => "no connection problem in " + game.ShowTexts());
            var offline = game.Texts().Contains(error);

            FlakyRelay.Switch(relay, RelayMode.Forward);
            // Going to the teams and back makes the player list load again, now through a relay
            // that forwards.
            game.Click("RankTeams").Wait(1).Click("RankPlayers").UntilAnswered(
                static () => OnlineSteps.Ranks().Shown.OfType<RankEntry.Player>().Any(), static () => "no ranks came back");
            // The last value is whether the error still shows, so it must be false.
            return (passed, offline, game.Texts().Contains(error));
        });

        Assert.Equal((1, true, false), (passed, offline, back));
    }

    private static Driver OpenRanks(Driver game)
    {
        game.Click("RankTab").Wait(0.5f);
        // The rank tab may bring up the avatar page first; it is closed only if it is really
        // there.
        return game.TakesInput(UIType.ChangeAvatar) ? game.Click("ChangeAvatarUI/CloseButton") : game;
    }

    public void Dispose()
    {
        // Taken down from the front: the relay, then the service it forwards to, then the folder
        // the service works in.
        _relay.Dispose();
        _service.Dispose();
        _serviceFolder.Dispose();
    }
}
