/*
 * Plays the settings, avatar, rate-us and support pages as a player would, through clicks and keys
 * on a simulated device, then checks the managers and the store behind them. Each test makes a
 * TestDevice and hands Launch a script to run inside the game; a script either asserts there or
 * returns plain values to be checked outside. A second Launch on the same device stands for a
 * relaunch, so what it finds must have been kept from the first.
 */
using PileClear.Content.Sprites;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Rateus;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_switch_and_the_avatar_survive_a_relaunch_and_a_two_letter_nickname_is_refused()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            // One click has to turn the sound off, so the test relies on a fresh device starting
            // with it on.
            game.Home().Click("Setting").Until(UIType.Setting).Click("SoundButton").Wait(0.6f);
            Assert.False(SoundManager.Instance.IsSoundOn);

            game.Click("AvatarBtn").Until(UIType.ChangeAvatar).Click("AvatarItem_5");
            game.Click("NickNameInputField").Key("End");
            // End puts the caret behind the last letter so that the backspaces eat the whole name.
            // Twelve must cover the nickname the device starts with, or its remains would show up
            // in the text compared below.
            for (var i = 0; i < 12; i++)
            {
                game.Key("Backspace");
            }

            // The field drops the hyphen, the accented letter and the exclamation mark as they are
            // typed, and keeps letters, digits and the space: "Ab-1 é!" becomes "Ab1 ".
            game.Type("Ab-1 é!");
            Assert.Equal("Ab1 ", UIManager.Instance.GetPage<ChangeAvatarPage>(UIType.ChangeAvatar)!.View.NickNameInputField.Text);
            // Takes away the space and the 1, which leaves "Ab", one character short of the
            // minimum.
            for (var i = 0; i < 2; i++)
            {
                game.Key("Backspace");
            }

            game.Click("ConfirmButton").Wait(0.3f);
            Assert.True(game.Sees("Enter at least 3 characters."));
            Assert.True(UIManager.Instance.IsOpen(UIType.ChangeAvatar));
            // The avatar was picked before the refusal, yet the store still holds 0: a refused
            // name holds back the avatar too.
            Assert.Equal(0, StoreRoot.Inst.Settings.CurrentAvatar);

            game.Click("NickNameInputField").Key("End").Type("c").Click("ConfirmButton").Until(UIType.Setting);
            // AvatarItem_5 is stored as 4, one less than the number in its name, while the sprite
            // checked after the relaunch is av_5 again.
            Assert.Equal((4, "Abc"), (StoreRoot.Inst.Settings.CurrentAvatar, StoreRoot.Inst.UserTeam.NickName));
        });

        device.Launch(static game =>
        {
            game.Home();
            Assert.False(SoundManager.Instance.IsSoundOn);
            Assert.Equal("av_5", AvatarManager.Instance.GetAvatarStr());
            // Looks at the picture really drawn on the map's marker, not only at the manager's
            // answer. Images without a sprite are passed over, and First throws if no avatar is
            // shown.
            Assert.Equal("av_5", MainScreen.Marker.Owner.AllBelow<PileClear.Engine.UI.Image>().Select(image => image.Sprite?.Name).First(name => name?.StartsWith("av_") == true));
        });
    }

    [Theory]
    // Days since install, the automatic prompts so far, and which won levels prompt.
    [InlineData(0, 0, "2 6 10 14", "3 4 5 7")]
    [InlineData(0, 3, "", "6 10 14")]
    [InlineData(1, 0, "", "2 6 15 30")]
    [InlineData(2, 0, "15 16 40", "2 6 14")]
    public void Rate_us_comes_by_itself_on_the_install_day_and_from_the_third(int days, int shown, string prompts, string silent)
    {
        // With three dollar signs only triple braces insert a value, so the JSON's own braces can
        // stand as they are; of the five at the end, three close the value and two close the
        // objects.
        using var device = new TestDevice(record: $$$"""{"GameLife":{"LastFinishedLevel":20},"Rateus":{"FirstDayShowCount":{{{shown}}}}}""");
        var (asked, quiet) = device.Launch(game =>
        {
            game.Started();
            // The prompt count comes with the record, but the days are set in the running store,
            // after the start and before the checks that read them.
            StoreRoot.Inst.Common.LiveDays = days;
            // All is true for an empty list, so a row with "" on one side tests only the other
            // side.
            return (Levels(prompts).All(RateusDataManager.Instance.CheckAutoShowAfterLevelPass),
                Levels(silent).All(level => !RateusDataManager.Instance.CheckAutoShowAfterLevelPass(level)));
        });
        Assert.True(asked && quiet);

        // Without RemoveEmptyEntries, "" would give one empty piece and int.Parse would throw.
        static IEnumerable<int> Levels(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
    }

    [Fact]
    public void A_rating_of_five_stars_goes_to_the_store_and_ends_the_automatic_prompts_and_settings_reopen_after()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            game.Home().Click("Setting").Until(UIType.Setting).Click("Rateus").Until(UIType.Rateus);
            var confirm = UIManager.Instance.GetPage<RateusPage>(UIType.Rateus)!.View.ConfirmButton;

            // Until a star is chosen the button looks as every disabled button does, its word's outline included.
            Assert.Equal((false, Tone.Locked), (confirm.Interactable, confirm.Tone));
            game.Click("Star5");
            Assert.Equal((true, Tone.Go), (confirm.Interactable, confirm.Tone));
            // Confirming has to lead back to the settings page, from which the rating was opened.
            game.Click("ConfirmButton").Until(UIType.Setting);
            Assert.False(StoreRoot.Inst.Rateus.CanFireAutoShow);
            Assert.False(RateusManager.Instance.IsPageOpening);
        });
    }

    [Fact]
    public void Each_support_topic_opens_a_mail_that_names_it_and_the_page_stays_for_the_next()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var mails = device.Launch(static game =>
        {
            var opened = new List<string>();
            // Swaps the link opener for a list before the page opens, so that the mails are
            // collected and nothing is launched.
            game.Home().Do(() => Stage.Current.LinkOpener = opened.Add).Open(UIType.ContactUs).Until(UIType.ContactUs);
            // Purchases comes twice to show that a topic can be chosen again while the page stays
            // open.
            foreach (var topic in new[] { "Lost progress", "Purchases", "Purchases", "Advertisements", "Game stuck or frozen", "Something else" })
            {
                game.Click(topic).Wait(0.3f);
            }

            Assert.True(game.TakesInput(UIType.ContactUs));
            // Cuts out the subject first and unescapes it afterwards, so that an escaped & or #
            // inside it cannot end it early. A link without a subject would throw here.
            return opened.Select(link => Uri.UnescapeDataString(link.Split("subject=")[1].Split('&')[0])).ToArray();
        });

        // The subjects have a wording of their own: "Lost progress" on the button goes out as
        // "Data Loss".
        Assert.Equal(["Feedback#Data Loss", "Feedback#Purchases", "Feedback#Purchases", "Feedback#Ads Error",
            "Feedback#Game Stuck/Freeze", "Feedback#Other Issues"], mails);
    }
}
