using PileClear.Game.Foundation.Splash;
using PileClear.Game.Services.Consent;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Services;

public sealed class ConsentTests
{
    private static bool IsAsked => SceneObject.Find("DeviceConsent") is not null;

    [Fact]
    public void A_player_in_germany_consents_before_the_splash_plays_and_is_never_asked_again()
    {
        using var device = new TestDevice(options: new() { Country = "DE" });
        device.Launch(static game =>
        {
            game.Wait(3);
            Assert.True(IsAsked);
            Assert.False(StartupManager.IsShowing);
            Assert.Null(UIManager.Instance);

            // The acceptance is on disk at once, so even a game killed straight after remembers it.
            game.Click("Accept").Frames(2);
            Assert.False(IsAsked);
            game.Kill();
        });

        device.Launch(static game =>
        {
            game.Frames(2);
            Assert.False(IsAsked);
            game.Started();
        });
    }

    [Theory]
    [InlineData("JP", null, false)]
    [InlineData("US", null, true)]
    [InlineData("US", 0, false)]
    [InlineData("US", 1, true)]
    public void Who_is_asked_depends_on_the_country_and_for_one_country_on_the_geography_verdict(
        string country, int? verdict, bool asked)
    {
        using var device = new TestDevice(options: new()
        {
            Country = country,
            Settings = new Dictionary<string, string> { ["GeographyUrl"] = "http://127.0.0.1:9/nowhere" },
        });
        device.Launch(game => game.Frames(1).Do(() => Verdict(verdict)).Kill());
        device.Launch(game =>
        {
            game.Wait(3);
            Assert.Equal(asked, IsAsked);
            Assert.Equal(asked, !PrivacyPolicyManager.IsSkip());
        });
    }

    [Theory]
    [InlineData("Read the Terms and the Privacy Policy.", "Read the <a href='T'>Terms</a> and the <a href='P'>Privacy Policy</a>.")]
    [InlineData("Read the Terms, then the Terms.", "Read the Terms, then the <a href='T'>Terms</a>.")]
    [InlineData("Nothing to link here.", "Nothing to link here.")]
    public void The_last_mention_of_each_document_becomes_its_link(string text, string linked)
    {
        var withPrivacy = PPManager.ReplaceLast(text, "Privacy Policy", "<a href='P'>Privacy Policy</a>");
        Assert.Equal(linked, PPManager.ReplaceLast(withPrivacy, "Terms", "<a href='T'>Terms</a>"));
    }

    [Theory]
    [InlineData(200, """{"status":{"code":0,"message":"OK"},"data":{"needPrivacyAgreement":false}}""", 0)]
    [InlineData(200, """{"status":{"code":0,"message":"OK"},"data":{"needPrivacyAgreement":true}}""", 1)]
    [InlineData(200, """{"status":{"code":0,"message":"ok"},"data":{"needPrivacyAgreement":false}}""", null)]
    [InlineData(200, """{"status":{"code":3,"message":"OK"},"data":{"needPrivacyAgreement":false}}""", null)]
    [InlineData(500, """{"status":{"code":0,"message":"OK"},"data":{"needPrivacyAgreement":false}}""", null)]
    [InlineData(200, "not json", null)]
    public void Only_a_sound_geography_answer_is_kept(int status, string text, int? kept)
    {
        using var device = new TestDevice();
        device.Launch(game => game.Started().Do(() =>
        {
            PrivacyPolicyManager.OnQueryCallback(status, text);
            var stored = PileClear.Engine.Files.Preferences.Has(PrivacyPolicyManager.UsShowPrivacyPolicyKey)
                ? PileClear.Engine.Files.Preferences.GetInt(PrivacyPolicyManager.UsShowPrivacyPolicyKey)
                : (int?)null;
            Assert.Equal(kept, stored);
        }));
    }

    private static void Verdict(int? verdict)
    {
        if (verdict is { } value)
        {
            PileClear.Engine.Files.Preferences.Set(PrivacyPolicyManager.UsShowPrivacyPolicyKey, value);
            PileClear.Engine.Files.Preferences.Save();
        }
    }
}
