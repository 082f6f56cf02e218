namespace PileClear.Game.Analytics.Performance;

/// <summary>A moment from which a frame rate is measured.</summary>
internal readonly record struct FrameMark(float At, int Frame)
{
    public static FrameMark Now => new(Time.UnscaledNow, Time.FrameCount);

    public float SecondsSince => Time.UnscaledNow - At;
    public int FramesSince => Time.FrameCount - Frame;
    public float RateSince => SecondsSince > 0 ? FramesSince / SecondsSince : 0;
}
