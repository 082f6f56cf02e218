namespace PileClear.Engine.Physics;

/// <summary>A component that hears, after each step, of the bodies in its object's trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>On every later step that finds the body inside, asleep or awake.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>A component that hears, after each step, what its object's collider began and ceased to touch.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}

/// <summary>What one collider's listeners are to be told about another.</summary>
internal readonly record struct Notice(Collider To, Collider About, Notice.Kind What)
{
    public enum Kind
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
        CollisionExit,
    }

    public void Deliver()
    {
        var components = To.Owner.Components;
        for (var i = 0; i < components.Count && About.IsAlive(); i++)
        {
            if (components[i].IsRunning)
            {
                Tell(components[i]);
            }
        }
    }

    private void Tell(Component listener)
    {
        switch (What, listener)
        {
            case (Kind.TriggerEnter, ITriggerListener trigger):
                trigger.OnTriggerEnter(About);
                break;
            case (Kind.TriggerStay, ITriggerListener trigger):
                trigger.OnTriggerStay(About);
                break;
            case (Kind.TriggerExit, ITriggerListener trigger):
                trigger.OnTriggerExit(About);
                break;
            case (Kind.CollisionEnter, ICollisionListener solid):
                solid.OnCollisionEnter(About);
                break;
            case (Kind.CollisionExit, ICollisionListener solid):
                solid.OnCollisionExit(About);
                break;
        }
    }
}
