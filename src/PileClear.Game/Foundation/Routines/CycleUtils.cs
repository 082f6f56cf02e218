/*
 * Keeps ready-made waits for routines to yield, so that common delays need no new object each
 * time. They are built once, when the class is first used, and every routine that yields a field
 * shares the same instance.
 */
namespace PileClear.Game.Foundation.Routines;

/// <summary>Shared waits of game time: "Dot3x" is 0.3 s and "3x" is 3 s.</summary>
public static class CycleUtils
{
    public static readonly Wait EndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WFSDot1x = Wait.Seconds(0.1f);
    public static readonly Wait WFSDot2x = Wait.Seconds(0.2f);
    public static readonly Wait WFSDot3x = Wait.Seconds(0.3f);
    public static readonly Wait WFSDot4x = Wait.Seconds(0.4f);
    public static readonly Wait WFSDot5x = Wait.Seconds(0.5f);
    public static readonly Wait WFSDot6x = Wait.Seconds(0.6f);
    public static readonly Wait WFSDot7x = Wait.Seconds(0.7f);
    public static readonly Wait WFSDot8x = Wait.Seconds(0.8f);
    public static readonly Wait WFSDot9x = Wait.Seconds(0.9f);
    public static readonly Wait WFS1x = Wait.Seconds(1);
    public static readonly Wait WFS2x = Wait.Seconds(2);
    public static readonly Wait WFS3x = Wait.Seconds(3);
    public static readonly Wait WFS4x = Wait.Seconds(4);
    public static readonly Wait WFS5x = Wait.Seconds(5);
    public static readonly Wait WFS6x = Wait.Seconds(6);
    public static readonly Wait WFS7x = Wait.Seconds(7);
    public static readonly Wait WFS8x = Wait.Seconds(8);
    public static readonly Wait WFS9x = Wait.Seconds(9);
    public static readonly Wait WFS10x = Wait.Seconds(10);
    /// <summary>
    /// Whole seconds run without a gap from 1 to 10, and 28 stands alone; any other length needs a
    /// field of its own or a direct call to Wait.Seconds.
    /// </summary>
    public static readonly Wait WFS28x = Wait.Seconds(28);
}
