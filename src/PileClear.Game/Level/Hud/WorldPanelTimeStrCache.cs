namespace PileClear.Game.Level.Hud;

/// <summary>Writes the clock's text, and writes it again only when the shown minute or second changes.</summary>
public sealed class WorldPanelTimeStrCache
{
    private int _lastMinutes;
    private int _lastSeconds;
    private string _cacheStr = "";

    public WorldPanelTimeStrCache() => Reset();

    public string CastWorldSecondTime(float sec)
    {
        var minutes = (int)MathF.Floor(sec / 60);
        var seconds = (int)MathF.Floor(sec - minutes * 60);
        if (minutes != _lastMinutes || seconds != _lastSeconds)
        {
            (_lastMinutes, _lastSeconds) = (minutes, seconds);
            _cacheStr = $"{minutes:0} : {seconds:00}";
        }

        return _cacheStr;
    }

    public void Reset() => (_lastMinutes, _lastSeconds, _cacheStr) = (-1, -1, "");
}
