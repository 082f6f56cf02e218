namespace PileClear.Engine.Audio;

/// <summary>
/// A mono sound at the mixer's rate. Its samples are made when first needed, on whichever thread that is.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;
    public ReadOnlySpan<float> Samples => _samples.Value;

    public override string ToString() => name;
}
