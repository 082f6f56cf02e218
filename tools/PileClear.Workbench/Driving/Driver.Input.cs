using PileClear.Engine.Input;
using PileClear.Engine.Tweens;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// The player's hand. Points are in screen coordinates, with the origin at the bottom-left.
public sealed partial class Driver
{
    // A player too would wait for a page to finish sliding in.
    private const float ClickPatience = 1.5f;
    private const int PressFrames = 2;

    /// <summary>
    /// Clicks the visible node with that name or text; "Page/Node" looks only below a node of that name.
    /// </summary>
    [ScriptWord("click")]
    public Driver Click(string what) => Click(() => Sight.Find(what), $"\"{what}\"");

    public Driver Click(Component target) => Click(() => [target.Owner], target.Owner.Name);

    /// <summary>Clicks what can be clicked at this moment, and says whether it could.</summary>
    public bool TryClick(string what)
    {
        var point = Sight.AimAt(Sight.Find(what));
        if (point is not null)
        {
            Tap(point.Value);
        }

        return point is not null;
    }

    public bool CanClick(string what) => Sight.AimAt(Sight.Find(what)) is not null;

    [ScriptWord("tap")]
    public Driver Tap(float x, float y) => Tap(new Vector2(x, y));

    public Driver Tap(Vector2 point) => Press(point).Release();

    [ScriptWord("drag")]
    public Driver Drag(float x, float y, float x2, float y2, float seconds) =>
        Press(new Vector2(x, y)).MoveTo(new Vector2(x2, y2), seconds).Release();

    /// <summary>Told of every press just before it happens, for a run that is to be played again elsewhere.</summary>
    public event Action<Vector2>? Pressing;

    public Driver Press(Vector2 point) => Do(() =>
    {
        Pressing?.Invoke(point);
        Stage.Input.PointerDown(point);
    }).Frames(PressFrames);

    /// <summary>Puts a finger on the visible node with that name or text and keeps it there until a release.</summary>
    public Driver Press(string what) => Sight.AimAt(Sight.Find(what)) is { } point
        ? Press(point)
        : throw Failure($"\"{what}\" is {Sight.WhyOutOfReach(Sight.Find(what))}");

    /// <summary>Moves the pointer at an even speed, which a release that follows at once still has.</summary>
    public Driver MoveTo(Vector2 point, float seconds)
    {
        var (from, steps) = (Stage.Input.PointerPosition, Math.Max(1, (int)MathF.Round(seconds * FrameRate)));
        for (var step = 1; step <= steps; step++)
        {
            Stage.Input.PointerMove(Vector2.Lerp(from, point, (float)step / steps));
            Frames();
        }

        return this;
    }

    public Driver Release() => Do(() => Stage.Input.PointerUp(Stage.Input.PointerPosition)).Frames(PressFrames);

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    [ScriptWord("wheel")]
    public Driver Wheel(float x, float y, float notches) =>
        MoveTo(new Vector2(x, y), 0).Do(() => Stage.Input.Wheel(new Vector2(0, notches))).Frames();

    [ScriptWord("type")]
    public Driver Type(string text) => Do(() => Stage.Input.TypeText(text)).Frames();

    /// <summary>Presses a key given as "Enter" or "Control+V".</summary>
    [ScriptWord("key")]
    public Driver Key(string name)
    {
        var split = name.LastIndexOf('+');
        var modifiers = split < 0 ? nameof(KeyModifiers.None) : name[..split].Replace('+', ',');
        return Enum.TryParse<Key>(name[(split + 1)..], ignoreCase: true, out var key)
            && Enum.TryParse<KeyModifiers>(modifiers, ignoreCase: true, out var held)
                ? Key(key, held)
                : throw new DriverException($"no such key; there are {string.Join(", ", Enum.GetNames<Key>()[1..])}");
    }

    public Driver Key(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Do(() => Stage.Input.KeyDown(key, modifiers)).Frames();

    private Driver Click(Func<List<SceneObject>> find, string what)
    {
        if (Stage.IsInBackground)
        {
            throw new DriverException("the game is minimised");
        }

        Vector2? point = null;
        return TryUntil(() => (point = Sight.AimAt(find())) is not null, ClickPatience)
            ? Tap(point!.Value)
            : throw Failure($"{what} is {Sight.WhyOutOfReach(find())}");
    }
}
