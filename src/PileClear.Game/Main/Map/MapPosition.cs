namespace PileClear.Game.Main.Map;

/// <summary>
/// A point on the level map, from the map's bottom-left corner. The map is some 19 million units tall, more than a
/// float can place to the unit, so the height is a double.
/// </summary>
public readonly record struct MapPosition(float X, double Y)
{
    public static readonly MapPosition Zero;

    public static MapPosition Lerp(MapPosition from, MapPosition to, float share) =>
        new(float.Lerp(from.X, to.X, share), double.Lerp(from.Y, to.Y, share));
}
