/*
 * Reports the player's standing as one u_status event. OnGameSetup copies figures from the stored
 * record, the screen and the device into the static fields of uStatus, then calls LevelProgress,
 * which reads them back and adds the level and the sound and vibration codes of that moment. The
 * fields are shared state and must be filled before LevelProgress runs; one that is still null
 * drops its key from the event.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Analytics.Events;

/// <summary>The player's standing at the start of a run. <see cref="AnlUStatus"/> fills the fields once a run.</summary>
public static class uStatus
{
    private static readonly AnalyticsEvent Event = new("u_status");

    public static int? CoinAmount { get; set; }
    public static int? HintAmount { get; set; }
    public static int? MagnetAmount { get; set; }
    public static int? IceAmount { get; set; }
    public static int? ClockAmount { get; set; }
    public static int? StarAmount { get; set; }
    public static string? MediaSource { get; set; }
    public static int? LivingDays { get; set; }
    public static int? Screenw { get; set; }
    public static int? Screenh { get; set; }
    public static float? Resolution { get; set; }
    public static string? TeamJoined { get; set; }
    public static int? LivesStorage { get; set; }
    public static float? PaidAmount { get; set; }
    public static int? DeviceLevel { get; set; }

    /// <summary>
    /// Resolution goes out with two decimals in the device's culture, so 0.75 may read 0.75 or
    /// 0,75. A null stays null instead of being formatted, which keeps its key out.
    /// </summary>
    public static void LevelProgress(int level) => Event.Send(
        ("coin_amount", CoinAmount), ("hint_amount", HintAmount), ("magnet_amount", MagnetAmount),
        ("ice_amount", IceAmount), ("clock_amount", ClockAmount), ("star_amount", StarAmount),
        ("media_source", MediaSource), ("living_days", LivingDays), ("screen_w", Screenw), ("screen_h", Screenh),
        ("resolution", Resolution is { } scale ? AnlDefine.TwoDecimals(scale) : null), ("team_joined", TeamJoined),
        ("lives_storage", LivesStorage), ("paid_amount", PaidAmount), ("device_level", DeviceLevel),
        ("level_progress", level), ("sound_status", SoundManager.Instance.GetSoundCode()),
        ("vibration_status", VibrateManager.Instance.GetVibrateCode()));
}

/// <summary>Gathers the player's standing from the record and the managers at set-up.</summary>
public static class AnlUStatus
{
    /// <summary>
    /// Finishing level 5 is what makes the lives count meaningful; up to 4 finished levels
    /// OnGameSetup reports -1.
    /// </summary>
    private const int LastLevelWithoutTeams = 4;

    public static void OnGameSetup()
    {
        var record = StoreRoot.Inst;
        var knowsTeams = AnlDefine.LastFinishedLevel > LastLevelWithoutTeams;
        uStatus.MediaSource = AnalyticsLog.GetDebug() ? "debug" : AnalyzeManager.GetFixedMediaSource();
        uStatus.LivingDays = record.Common.LiveDays;
        uStatus.CoinAmount = record.GameLife.UserCoin;
        (uStatus.HintAmount, uStatus.MagnetAmount, uStatus.IceAmount, uStatus.ClockAmount) = (
            Usable(PropsType.Hint), Usable(PropsType.Magnet), Usable(PropsType.Freeze), Usable(PropsType.Clock));
        uStatus.StarAmount = record.StarChest.StarsCount;
        uStatus.TeamJoined = record.UserTeam.IsJoinedTeamForAnalyze ? "1" : "0";
        // The -1 tells a player who has not reached teams apart from one who has and received 0
        // lives.
        uStatus.LivesStorage = knowsTeams ? record.UserTeam.ReceivedLifeDataArr.Length : -1;
        uStatus.PaidAmount = (float)record.Payment.PaidAmount;
        (uStatus.Screenw, uStatus.Screenh) = (Screen.Width, Screen.Height);
        uStatus.Resolution = LauncherDefine.ResolutionScale;
        uStatus.DeviceLevel = (int)DeviceDefine.GetDeviceLevel();
        // This has to stay last, because the send reads the fields assigned above.
        uStatus.LevelProgress(AnlDefine.CurrentLevel);
    }

    /// <summary>
    /// A booster still locked at the current level counts as 0, whatever the record holds. With 6
    /// levels finished the current level is 7, so a booster unlocked at 7 is counted and one
    /// unlocked at 8 is not.
    /// </summary>
    private static int Usable(PropsType booster) => AnlDefine.CurrentLevel < GameItemTypeEx.GetItemUnlockLevel(booster)
        ? 0
        : StoreRoot.Inst.GameLife.GetGameItemCount(booster);
}
