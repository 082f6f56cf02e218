using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Analytics.Events;

/// <summary>The player's standing at the start of a run.</summary>
public static class AnlUStatus
{
    private const int LastLevelWithoutTeams = 4;

    private static readonly AnalyticsEvent Event = new("u_status");

    public static void OnGameSetup()
    {
        var record = StoreRoot.Inst;
        var knowsTeams = AnlDefine.LastFinishedLevel > LastLevelWithoutTeams;
        Event.Send(
            ("coin_amount", record.GameLife.UserCoin),
            ("hint_amount", Usable(PropsType.Hint)),
            ("magnet_amount", Usable(PropsType.Magnet)),
            ("ice_amount", Usable(PropsType.Freeze)),
            ("clock_amount", Usable(PropsType.Clock)),
            ("star_amount", record.StarChest.StarsCount),
            ("media_source", AnalyticsLog.GetDebug() ? "debug" : AnalyzeManager.GetFixedMediaSource()),
            ("living_days", record.Common.LiveDays),
            ("screen_w", Screen.Width),
            ("screen_h", Screen.Height),
            ("resolution", AnlDefine.TwoDecimals(LauncherDefine.ResolutionScale)),
            ("team_joined", record.UserTeam.IsJoinedTeamForAnalyze),
            ("lives_storage", knowsTeams ? record.UserTeam.ReceivedLifeDataArr.Length : -1),
            ("paid_amount", (float)record.Payment.PaidAmount),
            ("device_level", (int)DeviceDefine.GetDeviceLevel()),
            ("level_progress", AnlDefine.CurrentLevel),
            ("sound_status", SoundManager.Instance.GetSoundCode()),
            ("vibration_status", VibrateManager.Instance.GetVibrateCode()));
    }

    private static int Usable(PropsType booster) => AnlDefine.CurrentLevel < GameItemTypeEx.GetItemUnlockLevel(booster)
        ? 0
        : StoreRoot.Inst.GameLife.GetGameItemCount(booster);
}
