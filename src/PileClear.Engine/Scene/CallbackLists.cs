/*
 * Sorts components by the callbacks that their class overrides, so that a pass visits only those
 * with something to run. Enter and Leave find a component's rosters through a cache kept per type,
 * and each of the three passes goes through Run, which starts waiting components first.
 */
using System.Reflection;

namespace PileClear.Engine.Scene;

/// <summary>The running components, listed under each repeating callback that their class overrides.</summary>
internal sealed class CallbackLists
{
    private readonly Dictionary<Type, Roster<Component>[]> _rostersByType = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Roster<Component> _physics = new();
    private readonly Roster<Component> _frame = new();
    private readonly Roster<Component> _late = new();

    public void Enter(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _unstarted.Enqueue(component);
        }

        foreach (var roster in RostersOf(component.GetType()))
        {
            roster.Add(component);
        }
    }

    public void Leave(Component component)
    {
        foreach (var roster in RostersOf(component.GetType()))
        {
            roster.Remove(component);
        }
    }

    public void PhysicsStep() => Run(_physics, static component => component.OnPhysicsStep());

    public void Frame() => Run(_frame, static component => component.OnFrame());

    public void LateFrame() => Run(_late, static component => component.OnLateFrame());

    private void Run(Roster<Component> roster, Action<Component> callback)
    {
        // Whichever pass comes first does the starting, so queued components are started before
        // the callbacks of that pass. Emptying the queue in a loop also starts components that
        // enter while others are being started.
        while (_unstarted.TryDequeue(out var component))
        {
            Guard.Run(component, static c => c.StartOnce());
        }

        roster.Visit(callback);
    }

    private Roster<Component>[] RostersOf(Type type)
    {
        // Reflection runs once per type; a class that overrides only OnFrame gets a list holding
        // just the frame roster.
        if (!_rostersByType.TryGetValue(type, out var rosters))
        {
            _rostersByType[type] = rosters =
            [
                .. IfOverridden(type, nameof(Component.OnPhysicsStep), _physics),
                .. IfOverridden(type, nameof(Component.OnFrame), _frame),
                .. IfOverridden(type, nameof(Component.OnLateFrame), _late),
            ];
        }

        return rosters;
    }

    private static Roster<Component>[] IfOverridden(Type type, string callback, Roster<Component> roster)
    {
        // The lookup finds the most derived version, so an override inherited from a class between
        // this one and Component counts as well.
        var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? [] : [roster];
    }
}
