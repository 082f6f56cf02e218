namespace PileClear.Game.Foundation.Utilities;

/// <summary>A plain triple of integers.</summary>
public sealed class Int3(int x, int y, int z)
{
    public int x = x;
    public int y = y;
    public int z = z;
}
