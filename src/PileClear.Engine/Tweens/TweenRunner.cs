namespace PileClear.Engine.Tweens;

/// <summary>
/// Steps the living tweens in the order of their making, so of two on one property the later one shows.
/// </summary>
internal sealed class TweenRunner
{
    private readonly Roster<Tween> _tweens = new();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Remove(Tween tween) => _tweens.Remove(tween);

    public void Step() => _tweens.Visit(static tween => tween.Step());

    public List<Tween> Of(object? target)
    {
        var found = new List<Tween>();
        _tweens.Visit(tween =>
        {
            if (target is not null && tween.Target == target)
            {
                found.Add(tween);
            }
        });
        return found;
    }
}
