/*
 * Reports the home tab, the settings page, the rate-us prompt and the consent step. Most methods
 * send one event straight from their arguments. AnlDlgSetting adds the current level and a code
 * for the switches, read from the stored settings. The rate-us prompt is the part with memory:
 * AnlRateus.Show stores its occasion and level in DlgReview, and a later rating sends them again,
 * so Show has to come first.
 */
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Events;

/// <summary>The home tab and its entries.</summary>
public static class ScrMain
{
    private static readonly AnalyticsEvent Event = new("scr_main");

    public static void ShowFrom(string? from) => Event.Send(("show_from", from));

    public static void ClkTeamChest(string state) => Event.Send("clk_team_chest", state);

    public static void ClkGoldPass(string state) => Event.Send("clk_goldpass", state);

    public static void ClkEndlessTreasure() => Event.Send("clk_endless_treasure");

    public static void ClkPiggyBank(string state) => Event.Send("clk_piggy_bank", state);
}

/// <summary>The settings page's buttons.</summary>
public static class ScrSetting
{
    private static readonly AnalyticsEvent Event = new("scr_setting");

    public static void Show() => Event.Send("show");

    public static void ClkProfile() => Event.Send("clk_profile");

    public static void ClkSound(bool isOn) => Event.Send("clk_sound", isOn ? "on" : "off");

    public static void ClkVibration(bool isOn) => Event.Send("clk_vibration", isOn ? "on" : "off");

    public static void ClkSupport() => Event.Send("clk_support");

    public static void ClkMessage() => Event.Send("clk_message");

    public static void ClkFeedback() => Event.Send("clk_feedback");

    public static void ClkRateus() => Event.Send("clk_rate_us");

    public static void ClkTerms() => Event.Send("clk_terms");
}

/// <summary>The settings page opening and closing.</summary>
public static class DlgSetting
{
    private static readonly AnalyticsEvent Event = new("dlg_setting");

    public static void Show(int level) => Event.Send("show", level);

    /// <summary>
    /// Expects the one-digit code that AnlDlgSetting.Close works out from the sound and vibration
    /// switches.
    /// </summary>
    public static void Close(string switches) => Event.Send("close", switches);

    public static void ClkBtn(string button) => Event.Send("clk_btn", button);
}

/// <summary>Adds the level and the switches to the settings page's events.</summary>
public static class AnlDlgSetting
{
    public static void Show() => DlgSetting.Show(AnlDefine.CurrentLevel);

    /// <summary>
    /// The order of the cases matters: the second and third patterns look at one switch only and
    /// would also match when both are on, so the case for both must stay first. Sound on with
    /// vibration off gives "2", the reverse gives "3", both off gives "4".
    /// </summary>
    public static void Close() => DlgSetting.Close(StoreRoot.Inst.Settings switch
    {
        { IsSoundOn: true, IsVibrateOn: true } => "1",
        { IsSoundOn: true } => "2",
        { IsVibrateOn: true } => "3",
        _ => "4",
    });
}

/// <summary>The rate-us prompt; a rating repeats where and when the prompt was shown.</summary>
public static class DlgReview
{
    private static readonly AnalyticsEvent Event = new("dlg_review");

    /// <summary>
    /// Type and Level hold the last prompt's data for the rating that may follow; before any prompt
    /// they are null and 0.
    /// </summary>
    public static string? Type { get; set; }
    public static int Level { get; set; }

    public static void ShowFrom(string from) => Event.Send(("type", Type), ("level", Level), ("show_from", from));

    public static void ClickRate(int stars) => Event.Send(("type", Type), ("level", Level), ("click_rate", stars));
}

/// <summary>The occasions of the rate-us prompt.</summary>
public static class AnlRateus
{
    /// <summary>
    /// These codes are sent as they are, under both type and show_from, so changing a value changes
    /// the reported data.
    /// </summary>
    public const string FromSetting = "0";
    public const string FromLevel5 = "1";
    public const string FromDay0Period = "2";
    public const string FromDay3 = "3";

    /// <summary>
    /// Both properties must be filled before the send, because ShowFrom reads them.
    /// </summary>
    public static void Show(string from)
    {
        (DlgReview.Type, DlgReview.Level) = (from, AnlDefine.CurrentLevel);
        DlgReview.ShowFrom(from);
    }

    /// <summary>
    /// Does not read the current level again: a prompt shown at level 5 and rated after the player
    /// has moved on still reports level 5.
    /// </summary>
    public static void ClickRate(int stars) => DlgReview.ClickRate(stars);
}

/// <summary>The consent step.</summary>
public static class DlgPrivacy
{
    private static readonly AnalyticsEvent Event = new("dlg_privacy");

    /// <summary>
    /// The status defaults to "success", so a caller with a failed lookup must pass its own word,
    /// as UserIpWithoutNet does.
    /// </summary>
    public static void UserIp(
        string? ip, string? country, string? region, string? city, string? province, string status = "success") => Event.Send(
        ("user_ip", ip), ("country", country), ("region", region), ("city", city), ("province", province),
        ("status", status));

    /// <summary>
    /// Sends the same event with the same keys as a successful lookup, with the empty marker in the
    /// five address and place values and "fail" as the status.
    /// </summary>
    public static void UserIpWithoutNet()
    {
        const string none = AnlDefine.EmptyValue;
        UserIp(none, none, none, none, none, "fail");
    }

    public static void Show(string uuid) => Event.Send("show", uuid);

    public static void ClkAccept(string uuid) => Event.Send("clk_accept", uuid);
}
