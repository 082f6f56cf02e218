namespace PileClear.Game.UI.Views;

/// <summary>Plays prepared lists of tweens. Each list leads on to the loop, which then repeats.</summary>
public sealed class TweenGroup : Component
{
    private readonly Tween[] _start;
    private readonly Tween[] _end;
    private readonly Tween[] _rewind;

    /// <summary>Takes the tweens over; none plays until it is asked for.</summary>
    public TweenGroup(Tween[] start, Tween[] loop, Tween[] end, Tween[] rewind)
    {
        (_start, _end, _rewind) = (start, end, rewind);
        foreach (var list in (Tween[][])[start, loop, end, rewind])
        {
            Array.ForEach(list, tween => tween.Kept().Pause());
            list.LastOrDefault()?.OnComplete(() => Play(loop));
        }
    }

    public void PlayStart() => Play(_start);

    public void PlayEnd() => Play(_end);

    public void Rewind() => Play(_rewind);

    private static void Play(Tween[] list) => Array.ForEach(list, static tween => tween.Restart());
}
