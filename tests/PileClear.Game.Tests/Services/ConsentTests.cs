/*
 * Follows the consent question from the first launch to the remembered answer, along with the
 * texts and links it shows and the stored geography verdict that can decide it. Tests that need
 * memory launch the same device twice, because its files outlast a launch. Links are observed by
 * replacing Stage.Current.LinkOpener with a list before tapping, and PointOn finds where on the
 * screen to tap. Verdict writes the preference that a following launch reads.
 */
using PileClear.Engine.Text;
using PileClear.Game.Foundation.Links;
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
            // Three seconds pass and the splash still has not begun and no UIManager exists, which
            // shows that the start waits behind the question instead of running on underneath it.
            game.Wait(3);
            Assert.True(IsAsked);
            Assert.False(StartupManager.IsShowing);
            Assert.Null(UIManager.Instance);

            // Both documents open in the browser from their names in the text.
            var opened = new List<string>();
            Stage.Current.LinkOpener = opened.Add;
            // Single makes the test fail if no label, or more than one, carries the links.
            var text = SceneObject.Find("DeviceConsent")!.AllBelow<Label>().Single(label => label.Text.Contains("<a href"));
            foreach (var link in (string[])[JumpUtil.TermsUrl, JumpUtil.PolicyUrl])
            {
                game.Tap(PointOn(text, link));
            }

            Assert.Equal([JumpUtil.TermsUrl, JumpUtil.PolicyUrl], opened);
            // Reading a document is not an acceptance, so the question has to be still open after
            // both taps.
            Assert.True(IsAsked);

            // The acceptance is on disk at once, so even a game killed straight after remembers it.
            game.Click("Accept").Frames(2);
            Assert.False(IsAsked);
            game.Kill();
        });

        device.Launch(static game =>
        {
            // Checked after two frames and before Started, so the question has to be absent from
            // the very beginning and not just dismissed later.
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
        // The geography query is aimed at the local machine, so the outcome rests on the country
        // and the stored verdict and not on an outside service.
        using var device = new TestDevice(options: new()
        {
            Country = country,
            Settings = new Dictionary<string, string> { ["GeographyUrl"] = "http://127.0.0.1:9/nowhere" },
        });
        // This launch exists to store the verdict and is killed after it; the next one starts with
        // it already on disk. For US, 0 means not asked, while 1 and no verdict both mean asked.
        device.Launch(game => game.Frames(1).Do(() => Verdict(verdict)).Kill());
        device.Launch(game =>
        {
            game.Wait(3);
            Assert.Equal(asked, IsAsked);
            // IsSkip has to give the opposite of what the screen shows, so callers of it and the
            // dialog agree.
            Assert.Equal(asked, !PrivacyPolicyManager.IsSkip());
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void In_each_language_both_documents_are_links_in_the_consent_text(string language)
    {
        using var device = new TestDevice(options: new() { Language = language });
        device.Launch(static game =>
        {
            game.Started();
            // The document names come back through the out parameters in the current language, so
            // the same check works for each language without fixed words.
            var text = PPManager.GetFormatContent(out var privacy, out var service);
            Assert.Contains($"<a href='{JumpUtil.PolicyUrl}'>{privacy}</a>", text);
            Assert.Contains($"<a href='{JumpUtil.TermsUrl}'>{service}</a>", text);
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void In_each_language_the_consent_dialog_holds_its_whole_text_at_full_size_with_its_links_above_the_button(
        string language)
    {
        using var device = new TestDevice(options: new() { Country = "DE", Language = language });
        device.Launch(static game =>
        {
            game.Wait(3);
            var text = SceneObject.Find("DeviceConsent")!.AllBelow<Label>().Single(label => label.Text.Contains("<a href"));
            // A fitted size equal to the set size means the text was not shrunk to fit, and the
            // flag rules out that its end was cut off.
            Assert.Equal((text.FontSize, false), (text.FittedFontSize, text.IsTruncated));

            var (lines, button) = (text.Rect.ScreenArea(), ((RectTransform)SceneObject.Find("DeviceAccept")!.Transform).ScreenArea());
            // The text's direct parent is taken as the dialog, so putting another object between
            // them would change what is measured here.
            var dialog = ((RectTransform)text.Transform.Parent!).ScreenArea();
            // Screen heights grow upwards: the button's top edge may touch the lower edge of the
            // text but not rise above it.
            Assert.True(button.Top <= lines.Y, $"The button {button} reaches into the text {lines}");
            // Cutting the combined area of text and button down to the dialog leaves it unchanged
            // only when the dialog contains both.
            Assert.Equal(lines.Union(button), dialog.Intersect(lines.Union(button)));

            // Right-to-left lines still open the document under the finger.
            var opened = new List<string>();
            Stage.Current.LinkOpener = opened.Add;
            game.Tap(PointOn(text, JumpUtil.PolicyUrl)).Tap(PointOn(text, JumpUtil.TermsUrl));
            Assert.Equal([JumpUtil.PolicyUrl, JumpUtil.TermsUrl], opened);
        });
    }

    [Theory]
    [InlineData("Read the Terms and the Privacy Policy.", "Read the <a href='T'>Terms</a> and the <a href='P'>Privacy Policy</a>.")]
    [InlineData("Read the Terms, then the Terms.", "Read the Terms, then the <a href='T'>Terms</a>.")]
    [InlineData("Nothing to link here.", "Nothing to link here.")]
    public void The_last_mention_of_each_document_becomes_its_link(string text, string linked)
    {
        // The second replacement works on the result of the first. This is sound here because the
        // link put in for the privacy policy does not itself contain the word "Terms". A name that
        // is not found leaves the text as it was.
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
            // The callback is fed directly, with no request sent. A verdict is kept only for HTTP
            // status 200 with code 0 and the message "OK" in exactly that case; false is stored as
            // 0 and true as 1.
            PrivacyPolicyManager.OnQueryCallback(status, text);
            // Has is asked first so that a missing preference can be told from a stored 0, which
            // is a real verdict.
            var stored = PileClear.Engine.Files.Preferences.Has(PrivacyPolicyManager.UsShowPrivacyPolicyKey)
                ? PileClear.Engine.Files.Preferences.GetInt(PrivacyPolicyManager.UsShowPrivacyPolicyKey)
                : (int?)null;
            Assert.Equal(kept, stored);
        }));
    }

    [Fact]
    public void The_terms_page_opens_each_document_and_its_close_goes_back()
    {
        // Addresses of the test's own, so the links prove that the page takes them from the
        // settings.
        using var device = new TestDevice(options: new()
        {
            Settings = new Dictionary<string, string> { ["TermsUrl"] = "https://t.example/terms", ["PrivacyUrl"] = "https://t.example/privacy" },
        });
        device.Launch(static game =>
        {
            var opened = new List<string>();
            game.Started().Do(() => Stage.Current.LinkOpener = opened.Add).Open(UIType.TermsPrivacy)
                .Click("Terms of Service").Click("Privacy Policy").Wait(0.2f);
            Assert.Equal(["https://t.example/terms", "https://t.example/privacy"], opened);

            // The page is given a second to leave before the list of open pages is read.
            game.Click("CloseButtonBtn").Wait(1);
            Assert.DoesNotContain(UIType.TermsPrivacy, game.Pages());
        });
    }

    /// <summary>
    /// Scans the screen from the origin in steps of 12 and returns the first point where the label
    /// reports the link. A link area smaller than a step could fall between the points, and then
    /// the search ends in the exception.
    /// </summary>
    private static Vector2 PointOn(Label text, string link)
    {
        for (var y = 0f; y < Screen.Height; y += 12)
        {
            for (var x = 0f; x < Screen.Width; x += 12)
            {
                if (text.LinkAt(new Vector2(x, y)) == link)
                {
                    return new Vector2(x, y);
                }
            }
        }

        throw new InvalidOperationException($"No link to {link}");
    }

    private static void Verdict(int? verdict)
    {
        // With null the preference stays absent, which is a different case from 0.
        if (verdict is { } value)
        {
            PileClear.Engine.Files.Preferences.Set(PrivacyPolicyManager.UsShowPrivacyPolicyKey, value);
            // Needed because the launch is killed right afterwards; the value must already be on
            // disk.
            PileClear.Engine.Files.Preferences.Save();
        }
    }
}
