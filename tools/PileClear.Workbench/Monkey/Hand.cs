using PileClear.Engine.Input;
using PileClear.Engine.UI;
using PileClear.Game.World.Zone;

namespace PileClear.Workbench.Monkey;

/// <summary>
/// A careless player's hand on one launch of the game: it clicks what it sees, taps and drags anywhere, types, leaves
/// the game in the background and sets the clock, all chosen by one random source, so equal seeds give equal runs.
/// </summary>
internal sealed class Hand
{
    private static readonly string[] Texts =
        ["hello", "مرحبا بالجميع", "", " ", "🧸🧸🧸", "a much longer line of text than any field of the game would take in one go", "'; --", "%s{0}\\n"];

    private static readonly Key[] Keys = [Key.Enter, Key.Escape, Key.Backspace, Key.Tab, Key.Space, Key.Delete];

    private readonly Driver _game;
    private readonly Random _chance;
    private readonly (int Weight, Action Act)[] _actions;

    public Hand(Driver game, Random chance)
    {
        (_game, _chance) = (game, chance);
        _actions =
        [
            (40, ClickSomething),
            (10, TapAnywhere),
            (8, DoubleClick),
            (6, DragAnywhere),
            (14, TapToys),
            (6, PlayALevel),
            (3, PlayThrough),
            (4, TypeText),
            (3, PressKey),
            (3, Minimise),
            (3, JumpTheClock),
        ];
    }

    /// <summary>How long a stretch without any way to act counts as stuck.</summary>
    public const float DeadSeconds = 30;

    private static WorldManager Zone => WorldManager.Instance;

    /// <summary>One action, and a pause of up to two seconds after it, as a player's hand would rest.</summary>
    public string Act()
    {
        var roll = _chance.Next(_actions.Sum(action => action.Weight));
        var (_, act) = _actions.SkipWhile(action => (roll -= action.Weight) >= 0).First();
        try
        {
            act();
        }
        catch (DriverException)
        {
            // A macro of the driver that did not come about, such as a level that could not be started from here, is
            // no fault of the game: only logged exceptions and dead input are.
        }

        if (!_game.HasEnded)
        {
            _game.Wait(_chance.NextSingle() * 2);
        }

        return act.Method.Name;
    }

    /// <summary>
    /// Whether a tap does anything: some control can be reached, or the toys take a finger. Waits for that up to
    /// <see cref="DeadSeconds"/> of _game time.
    /// </summary>
    public bool WaitsUntilAnswering() => _game.HasEnded || _game.TryUntil(Answers, DeadSeconds);

    private bool Answers() => _game.CanTouchToys || Targets().Any();

    // The controls that a tap would reach now, from front to back.
    private IEnumerable<(SceneObject Node, Vector2 Point)> Targets() => Sight.Visible<Widget>()
        .Where(widget => widget is Control or Graphic { RaycastTarget: true }
            && Handlers.Nearest<IPointerClickHandler>(widget.Owner) is not null)
        .Select(widget => (widget.Owner, Point: Sight.AimAt([widget.Owner])))
        .Where(target => target.Point is not null)
        .Select(target => (target.Owner, target.Point!.Value))
        .Reverse();

    private void ClickSomething()
    {
        var targets = Targets().ToList();
        if (targets.Count > 0)
        {
            _game.Tap(targets[_chance.Next(targets.Count)].Point);
        }
    }

    private void TapAnywhere() => _game.Tap(RandomPoint());

    private void DoubleClick()
    {
        var targets = Targets().ToList();
        var point = targets.Count > 0 && _chance.Next(2) == 0 ? targets[_chance.Next(targets.Count)].Point : RandomPoint();
        _game.Tap(point).Frames(_chance.Next(1, 8)).Tap(point);
    }

    private void DragAnywhere() => _game.Drag(
        RandomPoint().X, RandomPoint().Y, RandomPoint().X, RandomPoint().Y, 0.05f + _chance.NextSingle() * 0.6f);

    // A few toys that can be seen, most often a pair, so that levels do get won now and then.
    private void TapToys()
    {
        if (!_game.CanTouchToys)
        {
            return;
        }

        if (_chance.Next(3) > 0)
        {
            _game.Solve(_chance.Next(1, 6));
            return;
        }

        var seen = Zone.Spawn.getLivingObjectsDebug().Where(item => _game.AimAt(item) is not null).ToList();
        if (seen.Count > 0)
        {
            _game.TapToy(seen[_chance.Next(seen.Count)]);
        }
    }

    private void PlayALevel()
    {
        if (_game.IsHomeIdle())
        {
            _game.Play();
        }
    }

    // Now and then a whole level from the home tab to its win, so that a far-along record also wins some: its levels
    // are too long to be cleared a few pairs at a time between careless taps.
    private void PlayThrough()
    {
        if (_game.IsHomeIdle())
        {
            _game.Play();
        }

        if (_game.CanTouchToys)
        {
            _game.Solve();
        }
    }

    private void TypeText() => _game.Type(Texts[_chance.Next(Texts.Length)]);

    private void PressKey() => _game.Key(Keys[_chance.Next(Keys.Length)]);

    // Into the background for a moment or for hours, and back.
    private void Minimise()
    {
        var seconds = _chance.Next(3) == 0 ? _chance.Next(60, 6 * 3600) : _chance.Next(1, 60);
        _game.Minimise().Wait(seconds).Restore();
    }

    // Mostly forwards, by minutes to days; now and then back by up to two hours, as a player setting the clock would.
    private void JumpTheClock()
    {
        var minutes = _chance.Next(5) == 0 ? -_chance.Next(1, 120) : _chance.Next(1, 3 * 24 * 60);
        _game.Now += TimeSpan.FromMinutes(minutes);
    }

    private Vector2 RandomPoint() => new(_chance.NextSingle() * Screen.Width, _chance.NextSingle() * Screen.Height);
}
