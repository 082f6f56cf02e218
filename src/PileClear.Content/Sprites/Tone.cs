using PileClear.Engine.Maths;

namespace PileClear.Content.Sprites;

/// <summary>The colours that one role is drawn in: a face that runs from top to bottom, and its lip and outline.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    public static readonly Tone Go = new("green", 0x8ff05a, 0x36b52f, 0x1d6f22);
    public static readonly Tone Neutral = new("blue", 0x5cc8ff, 0x2a86f0, 0x17509e);
    public static readonly Tone Reward = new("yellow", 0xffe25a, 0xffa51f, 0xb86200);
    public static readonly Tone Danger = new("red", 0xff8a8a, 0xf0384a, 0xa01830);
    public static readonly Tone Event = new("purple", 0xc79bff, 0x8a4dff, 0x5026a8);
    public static readonly Tone Locked = new("grey", 0xd5dbee, 0x9aa5c8, 0x5d6890);

    public static readonly IReadOnlyList<Tone> All = [Go, Neutral, Reward, Danger, Event, Locked];

    private Tone(string name, uint top, uint bottom, uint lip)
        : this(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }

    /// <summary>Repaints SVG that was drawn in the neutral tone.</summary>
    public string Repaint(string svg) => svg
        .Replace(Neutral.Top.ToHex(), Top.ToHex())
        .Replace(Neutral.Bottom.ToHex(), Bottom.ToHex())
        .Replace(Neutral.Lip.ToHex(), Lip.ToHex());
}
