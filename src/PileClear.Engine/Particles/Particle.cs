/*
 * Works out where a particle is, and how it looks, from its emitter, index, age and dice, and
 * turns that into vertices. At draws the random values in a fixed order and gets the path from
 * Flight, which solves the motion in closed form instead of stepping it. Write then lays the
 * sprite's corners around the resulting position.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Tweens;
using PileClear.Engine.UI;

namespace PileClear.Engine.Particles;

/// <summary>A particle at one moment. It is worked out from its age alone, so nothing is kept between frames.</summary>
internal readonly record struct Particle(Vector2 Position, Vector2 Size, float Radians, Color Color)
{
    public const int Corners = 6;

    /// <summary>The particle with an index in its run, unless it has died by that age.</summary>
    public static Particle? At(Emitter emitter, int index, float age, Dice dice)
    {
        // Life is the first draw; dice with the same seed give the same life at every age.
        var spent = age / dice.Next(emitter.Life);
        if (spent >= 1)
        {
            return null;
        }

        // In a burst of 4 over 0 to 360 degrees, index 1 falls somewhere between 90 and 180.
        var place = emitter.Over > 0 ? dice.Next() : (index + dice.Next()) / emitter.Count;
        var (sin, cos) = MathF.SinCos(
            float.DegreesToRadians(float.Lerp(emitter.Direction.Min, emitter.Direction.Max, place)));
        var heading = new Vector2(cos, sin);
        var start = emitter.At + heading * dice.Next(emitter.Radius)
            + emitter.Box * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var (travel, velocity) = Flight(emitter, heading * dice.Next(emitter.Speed), age);

        var angle = float.DegreesToRadians(dice.Next(emitter.Angle) + dice.Next(emitter.Spin) * age)
            + (emitter.AlongMotion ? MathF.Atan2(velocity.Y, velocity.X) : 0);
        // A 200 by 100 sprite drawn at width 40 becomes 40 by 20, before the curve scales both.
        var size = emitter.Sprite.Size / emitter.Sprite.Size.X * dice.Next(emitter.Size)
            * emitter.SizeOverLife.Evaluate(spent);
        // The cosine squeezes the height and turns it negative for half of each turn, which flips
        // the sprite.
        size.Y *= MathF.Cos(dice.Next(emitter.Flutter) * age * MathF.Tau);

        var color = emitter.Colors[(int)(dice.Next() * emitter.Colors.Count)];
        color = Color.Lerp(color, emitter.EndColor ?? color, spent);
        var alpha = color.A * emitter.AlphaOverLife.Evaluate(spent);
        return new Particle(start + travel, size, angle, color.WithAlpha(alpha));
    }

    /// <summary>Writes the particle's two triangles.</summary>
    public void Write(Span<Vertex> corners)
    {
        // The span must hold at least six vertices; only the first six are written.
        var (sin, cos) = MathF.SinCos(Radians);
        var (across, up) = (new Vector2(cos, sin) * Size.X, new Vector2(-sin, cos) * Size.Y);
        ReadOnlySpan<Vector2> uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < Corners; i++)
        {
            var point = Position + across * (uvs[i].X - 0.5f) + up * (uvs[i].Y - 0.5f);
            corners[i] = new Vertex(new Vector3(point, 0), uvs[i], Color);
        }
    }

    private static (Vector2 Travel, Vector2 Velocity) Flight(Emitter emitter, Vector2 launch, float age)
    {
        var pull = new Vector2(0, -emitter.Gravity);
        if (emitter.Drag <= 0)
        {
            return (launch * age + pull * age * age / 2, launch + pull * age);
        }

        // Drag pulls the velocity towards this one, and the difference decays exponentially.
        // Without gravity, a launch at 100 with drag 2 approaches a distance of 50.
        var terminal = pull / emitter.Drag;
        var left = MathF.Exp(-emitter.Drag * age);
        var own = launch - terminal;
        return (terminal * age + own * (1 - left) / emitter.Drag, terminal + own * left);
    }
}
