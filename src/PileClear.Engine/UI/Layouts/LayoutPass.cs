namespace PileClear.Engine.UI;

/// <summary>The step of each frame that brings stale layouts up to date.</summary>
internal sealed class LayoutPass
{
    // One layout may resize another through anchors; a bound keeps two that fight from stalling the frame.
    private const int MostRounds = 8;

    private bool _changed;

    public Roster<LayoutDriver> Drivers { get; } = new();

    /// <summary>How many layouts are being built just now, one inside another.</summary>
    public int Depth { get; set; }

    public void Run()
    {
        _changed = true;
        for (var round = 0; _changed && round < MostRounds; round++)
        {
            _changed = false;
            Drivers.Visit(static driver =>
            {
                if (driver.IsStale)
                {
                    Layout.RebuildAround(driver.Rect);
                    Stage.Current.Layouts._changed = true;
                }
            });
        }
    }
}
