/*
 * Reports the end of a versus match with both sides' figures, and times the match. SetGameStart
 * stores the clock, and PvpGameEnd.ShowFrom reads the elapsed time through SetGameEndAndGet while
 * building its pairs. That read uses up the start time, so each match needs its own SetGameStart
 * before the end is reported.
 */
using PileClear.Content.Sounds;
using PileClear.Engine.Modelling;

namespace PileClear.Game.Analytics.Events;

/// <summary>A versus match ending.</summary>
public static class PvpGameEnd
{
    private static readonly AnalyticsEvent Event = new("pvp_game_end");

    /// <param name="outcome">"win", "fail", "draw" or "quit".</param>
    public static void ShowFrom(string outcome, int pvpNum, int objectLeft, int objectCount, Side player, Side ai) =>
        Event.Send(
            ("show_from", outcome), ("pvp_num", pvpNum), ("object_left", objectLeft), ("object_count", objectCount),
            ("player_predict_time_ms", player.PredictTimeMs),
            ("player_actual_time_ms", PkWorldTimeAnalyzeHelper.SetGameEndAndGet()),
            ("ai_predict_time_ms", ai.PredictTimeMs), ("player_score", player.Score), ("ai_score", ai.Score),
            ("player_hint_num", player.Hints), ("player_frozen_num", player.Freezes), ("ai_frozen_num", ai.Freezes));

    /// <summary>How one side played.</summary>
    public readonly record struct Side(int PredictTimeMs, int Score, int Freezes, int Hints = 0);
}

/// <summary>Times a versus match.</summary>
public static class PkWorldTimeAnalyzeHelper
{
    private static float? _start = 0;

    public static void SetGameStart() => _start = Time.Now;

    /// <summary>The match's milliseconds; 0 when they have been read already.</summary>
    public static int SetGameEndAndGet()
    {
        // The subtraction binds tighter than ??, so a null start makes the whole difference null
        // and then 0. A start of 10 and a clock of 12.5 give 2.5 seconds; a second read gives 0.
        var seconds = Time.Now - _start ?? 0;
        // Clearing comes after the subtraction, which still needs the start.
        _start = null;
        return AnlDefine.Milliseconds(seconds);
    }
}
