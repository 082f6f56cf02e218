/*
 * Checks services that touch the computer itself: the stored device id, the clipboard, mail links
 * and the feedback outbox. Each test launches the game on its own device and judges by what is
 * left outside the game, such as files in the device folder, the clipboard text or the link handed
 * to the opener. The id test carries values out of two launches to compare them.
 */
using PileClear.Engine.Input;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Links;
using PileClear.Game.Services.Identity;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Tests.Services;

public sealed class DeviceServicesTests
{
    [Fact]
    public void The_device_id_is_kept_for_its_owner_alone_differs_from_the_other_ids_and_never_reaches_the_log()
    {
        using var device = new TestDevice();
        var first = device.Launch(static game =>
        {
            string? early = null;
            var logged = new List<string>();
            // Subscribed before Started so that lines written during the start are caught too.
            Log.Written += entry => logged.Add(entry.ToString());
            game.Started();
            Assert.True(GameUniqueIdManager.Instance.GetUniqueId(id => early = id));
            // Shows that the log does speak of this id, so its absence from the log further down
            // means something.
            Assert.Contains(logged, line => line.Contains("TAMID"));
            return (Id: early!, Tamid: GameTamidManager.GetTamid()!, Analytics: AnalyzeManager.GetUUID(),
                Log: string.Join('\n', logged));
        });

        Assert.Matches("^[0-9a-f]{64}$", first.Id);
        // A set drops duplicates, so a count of 3 means that the three ids all differ.
        Assert.Equal(3, new HashSet<string>([first.Id, first.Tamid, first.Analytics]).Count);
        var file = Path.Combine(device.Folder, "device-id");
        // Unix file modes are not supported on Windows, so the owner-only check runs elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        var again = device.Launch(static game =>
        {
            var waited = new List<string>();
            // Asks as soon as the manager exists, when the id is not ready yet: the call returns
            // false and the callback gets the id within 12 frames, exactly once.
            game.Until(() => GameUniqueIdManager.Instance is not null);
            var atOnce = GameUniqueIdManager.Instance.GetUniqueId(waited.Add);
            game.Frames(12);
            return (AtOnce: atOnce, Id: Assert.Single(waited));
        });
        Assert.Equal((false, first.Id), (again.AtOnce, again.Id));

        Assert.DoesNotContain(first.Id, first.Log);
        Assert.DoesNotContain(first.Tamid, first.Log);
        Assert.DoesNotContain(first.Id, File.ReadAllText(Path.Combine(device.Folder, "preferences.json")));
    }

    [Fact]
    public void Copying_reaches_the_clipboard_and_a_mail_is_an_escaped_link_or_false_with_nothing_to_open_it()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Started().Do(() => AndroidNativeBridge.CopyToClipBoard("player 42"));
            Assert.Equal("player 42", InputSystem.Current.Clipboard.Text);

            // No opener is set yet, so the answer is false.
            Assert.False(AndroidNativeBridge.SendEmail("help@example.com", "Hi & bye", "a=b", "nowhere"));

            var opened = new List<string>();
            Stage.Current.LinkOpener = opened.Add;
            // Escaping keeps the "&" in the subject and the "=" in the body from being read as
            // parts of the link; "&" becomes %26.
            Assert.True(AndroidNativeBridge.SendEmail("help@example.com", "Hi & bye", "a=b?", "nowhere"));
            Assert.Equal(["mailto:help%40example.com?subject=Hi%20%26%20bye&body=a%3Db%3F"], opened);
        });
    }

    [Fact]
    public void The_feedback_form_saves_a_message_in_the_outbox_and_says_so()
    {
        using var device = new TestDevice(finishedLevels: 3);
        device.Launch(static game =>
        {
            game.Started().Do(JumpUtil.StartFeedbackNew).Frames(2);
            // Sending an empty message must not even create the outbox folder.
            game.Click("Send").Frames(2);
            Assert.False(Directory.Exists(Path.Combine(Application.DataFolder, "Outbox")));

            game.Type("The magnet missed a pair.").Click("Send").Frames(2);
            Assert.True(game.Sees("Saved in the outbox on this computer. Thank you!"));
            var letter = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Application.DataFolder, "Outbox"))));
            Assert.Contains("The magnet missed a pair.", letter);

            // The form closes by itself after its thanks, with no further click.
            game.Wait(3);
            Assert.Null(SceneObject.Find("DeviceFeedback"));
        });
    }
}
