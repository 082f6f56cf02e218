using System.Runtime.InteropServices;
using PileClear.Engine.UI;

namespace PileClear.Engine.Input;

/// <summary>
/// Queues what the host reports, in screen coordinates, and hands it out in order at the start of each frame: to the
/// UI, to the keyboard's focus, and as touches to whoever asks.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<Report> _reports = [];
    private readonly TouchTracker _tracker = new();
    private readonly List<Touch> _touches = [];
    private readonly List<KeyPress> _keys = [];

    public static InputSystem Current => Stage.Current.Input;

    public EventSystem Events { get; } = new();
    public Clipboard Clipboard { get; set; } = new();

    /// <summary>This frame's touches, less those that began on a device overlay.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>The keys that went down this frame while nothing had the focus.</summary>
    public ReadOnlySpan<KeyPress> Keys => CollectionsMarshal.AsSpan(_keys);

    /// <summary>Where finger 0 or the mouse was last seen.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether all that the host reported has been handed out.</summary>
    public bool IsIdle => _reports.Count == 0;

    /// <summary>Who gets keys and text. The host keeps the system's text entry on while there is someone.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
            {
                Guard.Run(previous, static handler => handler.OnFocusLost());
            }
        }
    }

    public void PointerDown(Vector2 position, int finger = 0) => Enqueue(TouchPhase.Began, position, finger);

    /// <summary>A move, whether or not the pointer is down.</summary>
    public void PointerMove(Vector2 position, int finger = 0) => Enqueue(TouchPhase.Moved, position, finger);

    public void PointerUp(Vector2 position, int finger = 0) => Enqueue(TouchPhase.Ended, position, finger);

    /// <summary>Ends a press without a click, as when the window goes away under it.</summary>
    public void PointerCancel(int finger = 0) => Enqueue(TouchPhase.Canceled, default, finger);

    /// <summary>A turn of the wheel in notches; y is positive away from the player and x to the right.</summary>
    public void Wheel(Vector2 notches) => _reports.Enqueue(new Report { Wheel = notches });

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        _reports.Enqueue(new Report { Press = new KeyPress(key, modifiers) });

    public void TypeText(string text) => _reports.Enqueue(new Report { Text = text });

    public bool WasPressed(Key key)
    {
        foreach (var press in _keys)
        {
            if (press.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    internal void Process()
    {
        if (Focus is Component holder && !(holder.IsRunning && Canvas.Shows(holder.Transform)))
        {
            Focus = null;
        }

        _keys.Clear();
        _tracker.BeginFrame();
        var before = PointerPosition;
        for (var pressed = false; _reports.TryPeek(out var report) && TryApply(report, pressed); _reports.Dequeue())
        {
            pressed |= report.Phase is TouchPhase.Began or TouchPhase.Ended;
        }

        _touches.Clear();
        foreach (var touch in _tracker.Touches)
        {
            if (!Events.Follow(touch))
            {
                _touches.Add(touch);
            }
        }

        if (PointerPosition != before && _tracker.Touches.IsEmpty)
        {
            Events.Hover(PointerPosition);
        }
    }

    /// <summary>Takes the focus from a holder that a press has missed.</summary>
    internal void NotePress(SceneObject? hit)
    {
        if (Focus is Component holder and IKeyboardHandler { KeepsFocus: false }
            && hit?.Transform.IsWithin(holder.Transform) != true)
        {
            Focus = null;
        }
    }

    private void Enqueue(TouchPhase phase, Vector2 position, int finger) =>
        _reports.Enqueue(new Report { Phase = phase, Position = position, Finger = finger });

    private bool TryApply(in Report report, bool afterPress)
    {
        if (report.Phase != TouchPhase.None)
        {
            var taken = _tracker.TryApply(report.Finger, report.Phase, report.Position);
            if (taken && report is { Finger: 0, Phase: not TouchPhase.Canceled })
            {
                PointerPosition = report.Position;
            }

            return taken;
        }

        // What is typed after a click waits until that click has had its chance to move the focus.
        if (!afterPress)
        {
            Deliver(report);
        }

        return !afterPress;
    }

    private void Deliver(in Report report)
    {
        if (report.Wheel != default)
        {
            Events.Scroll(PointerPosition, report.Wheel);
        }
        else if (report.Text is { } text)
        {
            Guard.Run((Focus, text), static to => to.Focus?.OnText(to.text));
        }
        else if (Focus is not null)
        {
            Guard.Run((Focus, report.Press), static to => to.Focus.OnKey(to.Press));
        }
        else if (report.Press.Key != Key.None)
        {
            _keys.Add(report.Press);
        }
    }

    private readonly record struct Report(
        TouchPhase Phase, Vector2 Position, int Finger, Vector2 Wheel, KeyPress Press, string? Text);
}
