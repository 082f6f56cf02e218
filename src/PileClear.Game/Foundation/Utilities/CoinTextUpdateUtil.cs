namespace PileClear.Game.Foundation.Utilities;

/// <summary>The pace of a coin counter that counts up: the further behind it is, the larger its steps.</summary>
public static class CoinTextUpdateUtil
{
    /// <summary>Moves one step from what is still to be shown to what is shown.</summary>
    public static void Update(ref int offset, ref int count)
    {
        var step = offset switch
        {
            < 20 => 1,
            < 100 => 4,
            < 300 => 10,
            _ => offset / 10,
        };
        offset -= step;
        count += step;
    }
}
