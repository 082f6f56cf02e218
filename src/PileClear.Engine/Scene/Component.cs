using System.Collections;
using PileClear.Engine.Routines;

namespace PileClear.Engine.Scene;

/// <summary>
/// A behaviour of a scene object. A component that is used before it has been added to an object makes an object of
/// its own, so <c>new Image(sprite)</c> is a ready node and a view can build its tree in its constructor.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _created;
    private bool _started;

    public SceneObject Owner => _owner ?? CreateOwner().Add(this).Owner;
    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>Switches the component's whole object on or off.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or this component's object is deactivated.
    /// It may yield null (the next frame), a <see cref="Wait"/>, a nested enumerator or another <see cref="Routine"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Calls an action after some seconds of game time, on the next frame at the earliest.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Timers.Once(seconds, action));

    /// <summary>Calls an action after a delay and then once every period of game time, until stopped.</summary>
    public Routine Repeat(float delay, float period, Action action) =>
        StartRoutine(Timers.Repeating(delay, period, action));

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Takes this component alone off its object, at the end of this frame's updates.</summary>
    public void Remove() => Stage.Current.Graveyard.Add(this);

    /// <summary>The object that a component makes for itself when it was added to none.</summary>
    protected virtual SceneObject CreateOwner() => new(GetType().Name);

    /// <summary>Once, as soon as the component's object is active.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after routines and tweens and before drawing.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnLayerChanged()
    {
    }

    /// <summary>The application goes to the background (true) or returns from it (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>On a clone's component, once its fields point into the clone and before it enters the scene.</summary>
    protected internal virtual void OnCloned()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{_owner.Name}\"");
        }

        _owner = owner;
    }

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        (copy._owner, copy.Routines) = (null, null);
        copy._created = copy._started = copy.IsRunning = false;
        return copy;
    }

    internal void RefreshActivity()
    {
        if (_owner is { IsActive: true } && !_created && !IsDestroyed)
        {
            _created = true;
            Guard.Run(this, static c => c.OnCreated());
        }

        var alive = _owner is { IsActive: true } && !IsDestroyed;
        if (!alive)
        {
            StopAllRoutines();
        }

        if (IsRunning == (alive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Callbacks.Enter(this, needsStart: !_started);
            Guard.Run(this, static c => c.OnEnabled());
        }
        else
        {
            Stage.Current.Callbacks.Leave(this);
            Guard.Run(this, static c => c.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            OnStarted();
        }
    }

    internal void DestroyNow(bool detach)
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        if (_created)
        {
            Guard.Run(this, static c => c.OnDestroyed());
        }

        if (detach)
        {
            _owner?.Remove(this);
        }
    }
}
