namespace PileClear.Game.UI.Effects.Flights;

/// <summary>Where a flight starts and ends: where its caller says, or where the top bar last put its counters.</summary>
internal static class FlightRoute
{
    public static (Vector3 Start, Vector3 End) Route(Vector3[]? startAndEnd, Vector3 start, Vector3 end) =>
        startAndEnd switch
        {
            null => (start, end),
            [var from, var to, ..] => (from, to),
            _ => throw new ArgumentException("A flight's route needs a start and an end.", nameof(startAndEnd)),
        };
}
