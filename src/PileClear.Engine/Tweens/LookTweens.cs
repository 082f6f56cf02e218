using System.Globalization;
using PileClear.Engine.Graphics;
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tweens;

/// <summary>Tweens of what a component shows.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this IFadeable target, float to, float seconds) =>
        Tween.Of(target, () => target.Alpha, v => target.Alpha = v, to, seconds);

    public static Tween ColorTo(this Graphic target, Color to, float seconds) =>
        Tween.Of(target, () => target.Color, v => target.Color = v, to, seconds);

    public static Tween FillTo(this Image target, float to, float seconds) =>
        Tween.Of(target, () => target.FillAmount, v => target.FillAmount = v, to, seconds);

    /// <summary>Types a text letter by letter over the one that is there.</summary>
    public static Tween TypeTo(this Label target, string to, float seconds) =>
        new ValueTween<string>(target, () => target.Text, v => target.Text = v, to, seconds, Typed);

    // Letters are whole text elements, so that no step shows half of an emoji or a letter without its marks.
    private static string Typed(string from, string to, float share)
    {
        var newLetters = StringInfo.ParseCombiningCharacters(to);
        var oldLetters = StringInfo.ParseCombiningCharacters(from);
        var typed = (int)MathF.Round(newLetters.Length * Math.Clamp(share, 0, 1));
        return typed == newLetters.Length
            ? to
            : to[..newLetters[typed]] + (typed < oldLetters.Length ? from[oldLetters[typed]..] : "");
    }
}
