/*
 * Runs the ad wrapper inside a launched game and plays the native half of the conversation.
 * WithNativeSide launches a device, brings the game to its started state, and only then defines
 * handlers on the bridge that write each call as a line into a list shared with the scenario.
 * Traffic in the other direction goes through NativeBridge.SendMessage, and frames are run before
 * the result is checked.
 */
using PileClear.Engine.Bridge;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Tests.Services;

/// <summary>The ad SDK wrapper in a running game whose native side the test takes over, to see what reaches it.</summary>
public sealed class AdSdkWrapperTests
{
    [Fact]
    public void Readiness_answers_find_their_own_request_once_and_are_lost_with_the_placement() => WithNativeSide((game, calls) =>
    {
        var answers = new List<string>();
        var ads = VorlixAd.Get();
        ads.IsReady("reward01", "level_revive", "a", ready => answers.Add($"first {ready}"));
        ads.IsReady("reward01", "level_revive", "b", ready => answers.Add($"second {ready}"));
        // Both requests name the same callback object, so only the trailing number lets an answer
        // find its own request.
        Assert.Equal(["EventCallback_reward01 1", "EventCallback_reward01 2"], calls);

        // The flag is read in any case, and an answer uses its request up: the repeated "true 2"
        // finds nothing waiting, so the list still has one entry.
        Answer(game, "TRUE 2");
        Answer(game, "true 2");
        Assert.Equal(["second True"], answers);

        // Clearing the listener drops the placement's object along with request 1, which is still
        // open, so its late answer below reaches no callback.
        ads.SetADListener("reward01", null);
        game.Frames(2);
        Answer(game, "true 1");
        Assert.Equal(["second True"], answers);

        // A new object counts its requests from 1 again.
        ads.IsReady("reward01", "level_revive", "c", ready => answers.Add($"third {ready}"));
        Answer(game, "false 1");
        Assert.Equal(["second True", "third False"], answers);
    });

    [Fact]
    public void A_start_error_is_read_from_its_text() => WithNativeSide((game, _) =>
    {
        var errors = new List<AdError>();
        EventCallback.Shared().initListener = new StartErrors(errors);
        // The number stands before the colon and the message after it. Without a colon the result
        // is code 0 and the text "null"; with an unreadable number, as in "x:why", the code is 0
        // but the message stays.
        foreach (var text in (string[])["1001:adsdk init fail", "no number", "x:why", ""])
        {
            NativeBridge.SendMessage(EventCallback.ListenerName, "OnInitError", text);
        }

        game.Frames(2);
        Assert.Equal([new(1001, "adsdk init fail"), new(0, "null"), new(0, "why"), new AdError(0, "null")], errors);
    });

    [Fact]
    public void A_campaign_reaches_the_sdk_only_when_it_changes() => WithNativeSide((_, calls) =>
    {
        var ads = VorlixAd.Get();
        ads.RequestForCampaign("ads", "7", "Non-organic");
        // An exact repeat adds no line, while changing just one of the three arguments, 7 to 8, is
        // enough to send again.
        ads.RequestForCampaign("ads", "7", "Non-organic");
        ads.RequestForCampaign("ads", "8", "Non-organic");
        Assert.Equal(["campaign ads 7 Non-organic", "campaign ads 8 Non-organic"], calls);
    });

    [Theory]
    [InlineData("OBRANT", "obrant")]
    [InlineData("PlexaAds", "plexaads")]
    [InlineData("somebody", "unknown")]
    [InlineData(null, "unknown")]
    public void A_network_is_known_by_its_name_in_any_case(string? name, string known) =>
        Assert.Equal(known, AdPlatform.FromName(name).Name);

    [Fact]
    public void Starting_without_a_production_id_is_refused() => WithNativeSide((_, _) => Assert.Equal(
        "VorlixAd.Init: ProductionId is invalid!!!!!!!!!!",
        Assert.Throws<InvalidOperationException>(() => VorlixAd.Get().Init(new VorlixAdSettings())).Message));

    private static void WithNativeSide(Action<Driver, List<string>> scenario)
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            var calls = new List<string>();
            game.Started();
            // Defined after Started, so calls made while the game starts are not in the list.
            NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridge")
                .Define("isReady", (string _, string _, string _, string name, int id) => calls.Add($"{name} {id}"))
                .Define("requestForCampaign", (string? m, string? c, string? s) => calls.Add($"campaign {m} {c} {s}"));
            scenario(game, calls);
        });
    }

    private static void Answer(Driver game, string text)
    {
        // The text is a flag, a space and the request number, addressed to the placement's own
        // object.
        NativeBridge.SendMessage(EventCallback.ObjectNameOf("reward01"), "IsReady", text);
        game.Frames(2);
    }

    private sealed class StartErrors(List<AdError> errors) : IInitListener
    {
        public void OnSuccess()
        {
        }

        public void OnError(AdError error) => errors.Add(error);
    }
}
