using Newtonsoft.Json.Linq;

namespace PileClear.Game.Tests.Services;

public sealed class NotificationTests
{
    // Three lives missing, the first of them refilling from the launch on: full 90 minutes later.
    private const string LivesMissing = """{"UserHp":{"HP":2,"StartRecoveryTime":1799143200}}""";

    private static readonly long FullAt = new DateTimeOffset(2027, 1, 5, 11, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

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
            var lives = Assert.Single(planned, notification => (int?)notification["id"] == 30);
            Assert.Equal(FullAt, (long?)lives["fireDate"]);
            Assert.Equal("Lives refilled!", (string?)lives["alertTitle"]);

            // The weekly reminders go out too: on Sunday, Wednesday and Saturday evenings, and two days at noon.
            Assert.Equal(
                [10, 13, 16, 30, 42, 45],
                planned.Select(notification => (int)notification["id"]!).Order());

            game.Restore();
            Assert.Empty(Scheduled());
        });
    }

    [Fact]
    public void Full_lives_or_the_vibration_switched_off_plan_no_lives_reminder()
    {
        using var device = new TestDevice(record: """{"UserHp":{"HP":5},"Settings":{"IsVibrateOn":false}}""");
        device.Launch(static game =>
        {
            game.Started().Minimise();
            Assert.Empty(Scheduled());
        });
    }
}
