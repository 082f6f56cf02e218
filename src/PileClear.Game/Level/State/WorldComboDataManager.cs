using PileClear.Game.World.ComboBar;

namespace PileClear.Game.Level.State;

/// <summary>
/// Counts the matches of a combo: each match opens a window of game time in which the next one goes on with it, and
/// the n-th match of a combo earns n stars, up to the number of windows.
/// </summary>
public class WorldComboDataManager : ComboBarView.IComboCounter
{
    private float[] _configComboTimes = [];
    private float _lastTime;
    private float _lastSecond;
    private float _pauseComboTime;

    public int ComboCount { get; private set; }
    public int RewardStarCount { get; private set; }
    public int MaxCombo { get; private set; }

    public virtual bool IsEnableCombo() => true;

    public void Init()
    {
    }

    public void ReloadCombo(float[] times)
    {
        (ComboCount, MaxCombo, RewardStarCount) = (0, 0, 0);
        _configComboTimes = times;
        _lastTime = Time.Now;
        _lastSecond = 0;
    }

    public int AddComboCount() => AddComboCount(Time.Now);

    /// <summary>One match more; gives the stars that it earns.</summary>
    public int AddComboCount(float now)
    {
        var stars = 1;
        if (IsEnableCombo() && _configComboTimes.Length > 0)
        {
            ComboCount = now - _lastTime > _lastSecond ? 1 : ComboCount + 1;
            MaxCombo = Math.Max(MaxCombo, ComboCount);
            _lastTime = now;
            var index = GetComboIndex();
            _lastSecond = _configComboTimes[index];
            stars = index + 1;
        }

        RewardStarCount += stars;
        return stars;
    }

    public int GetComboIndex() => Math.Clamp(ComboCount - 1, 0, Math.Max(_configComboTimes.Length - 1, 0));

    public int GetComboLimit() => _configComboTimes.Length;

    public float GetComboTime(int index) => _configComboTimes[index];

    public int GetCurrentComboState() => GetCurrentComboState(Time.Now);

    /// <summary>The running combo, or 0 when its window has closed.</summary>
    public int GetCurrentComboState(float now) =>
        !IsEnableCombo() || now - _lastTime > _lastSecond ? 0 : Math.Min(ComboCount, _configComboTimes.Length);

    /// <summary>A pause does not eat the window of a running combo.</summary>
    public void OnPauseStateChanged(bool paused)
    {
        if (ComboCount <= 0)
        {
            return;
        }

        if (paused)
        {
            _pauseComboTime = Time.Now;
        }
        else
        {
            _lastTime += Time.Now - _pauseComboTime;
        }
    }
}
