/*
 * Plans local notifications from the push rules each time the game is paused, and drops them when
 * it resumes. DoApplicationPause calls Reschedule, which cancels everything and then sends each
 * usable rule to the lives-full or the weekly planner. Both work out a local time and end in
 * AddNotification, which converts it to UTC and hands it to the device. When a notification is
 * tapped, AndroidNotifyCallback reports its rule and text to analytics. Create must run before
 * Instance is used.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Notifications.ServicePlatforms;

namespace PileClear.Game.Services.Notifications;

/// <summary>
/// Plans the local notifications when the game goes to the background, from the table of rules: weekly reminders,
/// and one for when the lives are full again. Coming back cancels them all.
/// </summary>
public sealed class NotificationManager
{
    /// <summary>
    /// Values of a rule's Type. Any other value is planned weekly, without a picture and without
    /// the one-day gap.
    /// </summary>
    private const int Never = 2;
    private const int LivesFull = 5;
    private const int WithPicture = 0;
    private const int NotWithinADay = 1;
    private const long WeekMs = 7L * 24 * 3600 * 1000;
    private const double SlowScheduleMs = 100;

    public static NotificationManager Instance { get; private set; } = null!;

    /// <summary>Notifications share the vibration switch; there is no switch of their own.</summary>
    public static bool IsNotifyOn => StoreRoot.Inst.Settings.IsVibrateOn;

    /// <param name="time">When the game started; the plans are made from the clock at each trip to the background.</param>
    public static void Create(DateTime time)
    {
        Instance = new NotificationManager();
        Instance.Init();
    }

    public void DoApplicationPause(bool paused)
    {
        if (paused && IsNotifyOn)
        {
            var start = Clock.TickCount;
            Reschedule();
            if (Clock.TickCount - start is var cost and > (long)SlowScheduleMs)
            {
                DevAnalyze.Send("warn_noti", new() { ["cost"] = (double)cost });
            }
        }
        else
        {
            // Reached on resume, and also on a pause with the switch off, so turning notifications
            // off clears earlier plans.
            MobileNotifications.GetInstance().CancelNotification(LocalNotification.IDAll);
        }
    }

    private void Init()
    {
        MobileNotifications.Create();
        NotificationCallback.Set(AndroidNotifyCallback);
        // Plans left on the device by an earlier run are dropped at start-up, as on a resume.
        MobileNotifications.GetInstance().CancelNotification(LocalNotification.IDAll);
    }

    private static void Reschedule()
    {
        // Clears the old plans first, since a rule skipped in this pass would otherwise keep its
        // earlier notification.
        MobileNotifications.GetInstance().CancelNotification(LocalNotification.IDAll);
        var now = Clock.Now;
        foreach (var rule in ConfPushRules.Data.Values)
        {
            // A rule without texts must be skipped, because RollInt throws on an empty array.
            if (rule.TextKey.Length == 0 || rule.Type == Never)
            {
                continue;
            }

            if (rule.Type == LivesFull)
            {
                ScheduleLivesFull(rule, now);
            }
            else
            {
                ScheduleWeekly(rule, now);
            }
        }
    }

    private static void ScheduleLivesFull(ConfPushRules rule, DateTime now)
    {
        var hp = StoreRoot.Inst.UserHp;
        // Full lives leave nothing to announce.
        if (hp.HP >= UserHpDataManager.HpMax)
        {
            return;
        }

        var missing = UserHpDataManager.HpMax - hp.HP;
        // One recovery period for each missing life, counted from the start of the running
        // recovery. With a period of 1800 seconds, a start at 1000 and 3 lives missing, the result
        // is 1000 + 5400 = 6400 seconds after ZeroTime.
        var full = DateTimeExtension.ZeroTime.AddSeconds(hp.StartRecoveryTime + (long)UserHpDataManager.HpRecoveryTime * missing);
        // The time saved by the last plan. If it is still ahead, Reschedule has just cancelled
        // that plan, so it must be made again; only a time already past blocks another reminder
        // for the same day.
        var lastPlanned = DateTimeExtension.ZeroTime.AddSeconds(StoreRoot.Inst.Common.LastLifeNotificationTime);

        // At most one such reminder a day, once it has gone off.
        if (full.IsSameDay(lastPlanned) && lastPlanned <= now)
        {
            return;
        }

        StoreRoot.Inst.Common.LastLifeNotificationTime = full.TimestampSecond();
        AddNotification(rule.ID * 10, full, rule.Title, IntExtension.RollInt(rule.TextKey), isBig: false);
    }

    private static void ScheduleWeekly(ConfPushRules rule, DateTime now)
    {
        // The rule's hour on today's date, which the loop moves to each listed weekday.
        var baseTime = now.Date.AddHours(rule.Time);
        foreach (var day in rule.Day)
        {
            var at = baseTime.SetDayOfWeek(DateTimeExtension.IntToDayOfWeek(day));
            // The slot has passed: at 10:00 on Wednesday, a Wednesday 9:00 slot goes to next week.
            if (at <= now)
            {
                at = at.AddDays(7);
            }

            // Keeps this type from firing within 24 hours of leaving the game: at 10:00 on
            // Wednesday, a Thursday 9:00 slot is 23 hours off and moves a week on.
            if (rule.Type == NotWithinADay && at <= now.AddDays(1))
            {
                at = at.AddDays(7);
            }

            // The id joins rule and day: rule 3 on day 2 gives 32. The tap handler divides by 10
            // to get the rule back, so days must stay below 10. The lives-full plan uses the bare
            // multiple, such as 30.
            AddNotification(day + rule.ID * 10, at, rule.Title, IntExtension.RollInt(rule.TextKey),
                isBig: rule.Type == WithPicture);
        }
    }

    private static void AddNotification(int groupId, DateTime dateTime, int title, int contentId, bool isBig)
    {
        var contentKey = contentId.ToString(CultureInfo.InvariantCulture);
        // The time is wall-clock time in Clock.Zone. The kind is cleared first because
        // ConvertTimeToUtc throws when a Local or Utc kind does not match the zone given.
        var utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified), Clock.Zone);
        MobileNotifications.GetInstance().ScheduleNotification(new LocalNotification(groupId)
        {
            repeatInterval = WeekMs,
            fireDate = new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeMilliseconds(),
            alertTitle = LocaleManager.Translate(title.ToString(CultureInfo.InvariantCulture)),
            alertBody = LocaleManager.Translate(contentKey),
            userData = new() { ["ContentId"] = contentKey },
            isBigStyle = isBig,
            bigPicture = isBig ? "notification_bigpicture" : null,
        });
    }

    private static void AndroidNotifyCallback(JObject notification)
    {
        // A missing id counts as 0, but a missing ContentId throws before any event is sent.
        var id = (int?)notification["id"] ?? 0;
        var contentId = (string?)notification["userData"]?["ContentId"] ?? throw new FormatException("no ContentId");
        GameAnalytics.SendEvent("act_click_noti", new Dictionary<string, object?>
        {
            ["id"] = id / 10,
            ["txt_key"] = contentId,
            ["data"] = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        }, AnalyticsPlatform.Game);
        AnlActLoading.OnAndroidNotificationClick();
    }
}

/// <summary>Picks one of several texts.</summary>
public static class IntExtension
{
    private static Random? _random;

    public static int RollInt(int[] array)
    {
        // Seeded once from the clock's milliseconds, as the texts need no more than some variety.
        _random ??= new Random(Clock.Now.Millisecond);
        // The upper bound is exclusive, so with three texts the index is 0, 1 or 2.
        return array[_random.Next(array.Length)];
    }
}
