using SkiaSharp;

namespace PileClear.Engine.Graphics;

/// <summary>A named picture. Its border is the part that keeps its size when the sprite is drawn sliced.</summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint, Insets border = default) : Picture
{
    public string Name => name;
    public Insets Border => border;
    public override Vector2 Size => size;
    public override bool SnapsToPixels => false;

    public override void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => name;
}
