namespace PileClear.Content.Sounds;

/// <summary>An instrument: its overtones, and how a note of it swells and dies.</summary>
/// <param name="Attack">The seconds in which a note comes up.</param>
/// <param name="Decay">How often a note falls to a third over its length; higher overtones fall faster.</param>
/// <param name="Vibrato">The share by which the pitch wavers.</param>
internal sealed record Timbre(float Attack, float Decay, float Vibrato, params (float Ratio, float Level)[] Overtones)
{
    public static readonly Timbre Bubble = new(0.004f, 4, 0, (1, 1), (2, 0.12f));
    public static readonly Timbre Marimba = new(0.003f, 5, 0, (1, 1), (4, 0.3f), (9.2f, 0.06f));
    public static readonly Timbre Wood = new(0.002f, 6, 0, (1, 1), (2.57f, 0.4f), (4.2f, 0.15f));
    public static readonly Timbre Harp = new(0.004f, 4, 0, (1, 1), (2, 0.45f), (3, 0.2f), (4, 0.08f));
    public static readonly Timbre Bell = new(0.003f, 4.5f, 0, (1, 1), (2, 0.25f), (2.76f, 0.2f), (5.4f, 0.06f));
    public static readonly Timbre Glass = new(0.006f, 4, 0.002f, (1, 1), (1.006f, 0.5f), (3.01f, 0.15f));
    public static readonly Timbre Coin = new(0.002f, 5, 0, (1, 1), (2.01f, 0.3f), (3, 0.25f), (4.3f, 0.1f));
    public static readonly Timbre Choir = new(0.14f, 1.2f, 0.006f, (1, 1), (1.004f, 0.6f), (2, 0.4f), (3, 0.18f));
    public static readonly Timbre Hum = new(0.05f, 0.6f, 0.05f, (1, 1), (2, 0.5f), (3, 0.35f), (5, 0.1f));

    public static readonly Timbre Horn =
        new(0.022f, 1.1f, 0.004f, (1, 1), (2, 0.7f), (3, 0.5f), (4, 0.3f), (5, 0.16f), (6, 0.08f));

    /// <summary>An open "ah", with its strength in the fourth to sixth overtones.</summary>
    public static readonly Timbre Throat =
        new(0.018f, 1.4f, 0.02f, (1, 0.6f), (2, 0.5f), (3, 0.7f), (4, 1), (5, 0.8f), (6, 0.7f), (7, 0.3f), (11, 0.15f));
}
