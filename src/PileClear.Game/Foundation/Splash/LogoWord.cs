/*
 * Lays the letters out along a circle's top when built, then grows them from nothing once started.
 */
namespace PileClear.Game.Foundation.Splash;

/// <summary>A word of the logo, set on an arch. Its letters pop up one after another.</summary>
internal sealed class LogoWord : Widget
{
    private const float Overlap = 66;
    private const float ArchRadius = 2200;
    private const float LetterDelay = 0.04f;

    private readonly float _delay;

    public LogoWord(string word, float delay)
    {
        _delay = delay;
        var letters = word.Select(letter => LogoLetters.Of(word, letter)).ToList();
        // Starting at minus half the total advance centres the word. Three letters 266 wide
        // advance 200 each, so left is -300 and the first centre lies at -200, an angle of about
        // -0.09 radians and some 9 units below the top.
        var left = -letters.Sum(letter => letter.Size.X - Overlap) / 2;
        foreach (var letter in letters)
        {
            var advance = letter.Size.X - Overlap;
            var angle = (left + advance / 2) / ArchRadius;
            this.With(new Image(letter).Sized(letter.Size.X, letter.Size.Y)
                .At(ArchRadius * MathF.Sin(angle), ArchRadius * (MathF.Cos(angle) - 1))
                .Turned(-float.RadiansToDegrees(angle)));
            left += advance;
        }
    }

    protected override void OnStarted()
    {
        foreach (var (index, letter) in Transform.Children.Index())
        {
            letter.LocalScale = Vector3.Zero;
            // With a word delay of 0.15, the third letter starts at 0.23 s.
            letter.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(_delay + index * LetterDelay);
        }
    }
}
