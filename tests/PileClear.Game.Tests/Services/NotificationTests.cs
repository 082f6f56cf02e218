/*
 * Covers both ends of the reminders: what is planned when the game is minimised, and what is
 * recorded when one is tapped. Plans are read back from notifications.json in the data folder, and
 * taps from the analytics files of the device. The saved record given to each device decides which
 * reminders are due.
 */
using Newtonsoft.Json.Linq;

namespace PileClear.Game.Tests.Services;

public sealed class NotificationTests
{
    // Three lives missing, the first of them refilling from the launch on: full 90 minutes later.
    private const string LivesMissing = """{"UserHp":{"HP":2,"StartRecoveryTime":1799143200}}""";

    /// <summary>
    /// The record's start time is 10:00 UTC in seconds; three lives at 30 minutes each lead to
    /// 11:30. Planned times are in milliseconds, hence the conversion.
    /// </summary>
    private static readonly long FullAt = new DateTimeOffset(2027, 1, 5, 11, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// Reads the file anew on each call, so it shows the plan as it stands at that moment.
    /// </summary>
    private static JArray Scheduled() =>
        JArray.Parse(File.ReadAllText(Path.Combine(Application.DataFolder, "notifications.json")));

    [Fact]
    public void Minimising_with_lives_missing_plans_the_lives_full_reminder_and_restoring_cancels_it()
    {
        using var device = new TestDevice(record: LivesMissing);
        device.Launch(static game =>
        {
            game.Started().Minimise();
            var planned = Scheduled();
            // The cast to a nullable number lets an entry without an id fail the match instead of
            // throwing.
            var lives = Assert.Single(planned, notification => (int?)notification["id"] == 30);
            Assert.Equal(FullAt, (long?)lives["fireDate"]);
            Assert.Equal("Lives refilled!", (string?)lives["alertTitle"]);

            // The weekly reminders go out too, at their next times from this Tuesday morning on; every reminder repeats a week on.
            Assert.Equal(
                [(10, "01-10 19:30", true), (13, "01-06 19:30", true), (16, "01-09 19:30", true),
                    (30, "01-05 11:30", true), (42, "01-05 12:30", true), (45, "01-08 12:30", true)],
                planned.Select(notification => (
                    (int)notification["id"]!,
                    DateTimeOffset.FromUnixTimeMilliseconds((long)notification["fireDate"]!).ToString("MM-dd HH:mm"),
                    (long)notification["repeatInterval"]! == 604_800_000)).OrderBy(entry => entry.Item1));
            // Whole division leaves the tens digit, which is the rule: 42 and 45 give 4 and use
            // the big style, while 30 gives 3 and does not.
            Assert.All(planned, notification => Assert.Equal(
                (int)notification["id"]! / 10 == 4, (bool)notification["isBigStyle"]!));

            game.Restore();
            // The file has to remain and hold an empty array; a deleted file would make the read
            // throw.
            Assert.Empty(Scheduled());
        });
    }

    [Fact]
    public void A_tapped_notification_is_reported_with_its_rule_and_its_text()
    {
        using var device = new TestDevice();
        device.Launch(static game => game.Started().Do(() => PileClear.Engine.Bridge.NativeBridge.SendMessage(
            "MobileNotification", "OnNewNotification", """{"id":31,"userData":{"ContentId":"9011"}}""")).Frames(2));

        // The tapped id 31 is reported as 3, its tens digit, the content id becomes the text key,
        // and the date is the game's current day.
        var tap = Assert.Single(PileClear.Game.Tests.Analytics.Journal.Read(device.Folder), line => line.Name == "act_click_noti");
        Assert.Equal(("3", "9011", "20270105"), (tap.Pairs["id"], tap.Pairs["txt_key"], tap.Pairs["data"]));

        // The rule travels as a number, the text key as text.
        var pairs = File.ReadLines(Path.Combine(device.Folder, "analytics.jsonl")).Select(JObject.Parse)
            .Single(line => (string?)line["name"] == "act_click_noti")["pairs"]!;
        Assert.Equal((JTokenType.Integer, JTokenType.String), (pairs["id"]!.Type, pairs["txt_key"]!.Type));
    }

    [Fact]
    public void Full_lives_or_the_vibration_switched_off_plan_no_lives_reminder()
    {
        // Five lives are full, and the vibration is off in the same record. The whole list has to
        // be empty, so the weekly reminders are absent too.
        using var device = new TestDevice(record: """{"UserHp":{"HP":5},"Settings":{"IsVibrateOn":false}}""");
        device.Launch(static game =>
        {
            game.Started().Minimise();
            Assert.Empty(Scheduled());
        });
    }
}
