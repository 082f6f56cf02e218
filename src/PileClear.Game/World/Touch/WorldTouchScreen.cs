using PileClear.Engine.Input;

namespace PileClear.Game.World.Touch;

/// <summary>Finger 0 of this frame, as the arena's input needs it.</summary>
public interface IWorldSingleTouch
{
    Vector2 GetPos();

    bool PhaseBegan();

    /// <summary>Ended or cancelled.</summary>
    bool PhaseEnded();

    bool PhaseNone();
}

/// <summary>Where the arena's input reads the first finger from.</summary>
public interface IWorldTouchScreen
{
    bool GetTouch0(out IWorldSingleTouch touch, out int touchId);

    void Setup();
}

/// <summary>One touch of the engine's input, or none.</summary>
public readonly record struct EnhanceTouchImpl(Engine.Input.Touch? Touch) : IWorldSingleTouch
{
    public Vector2 GetPos() => Touch?.Position ?? default;

    public bool PhaseBegan() => Touch?.Phase == TouchPhase.Began;

    public bool PhaseEnded() => Touch?.IsOver == true;

    public bool PhaseNone() => Touch is null or { Phase: TouchPhase.None };
}

/// <summary>The touch screen of the device; on the desktop the mouse is finger 0.</summary>
public sealed class AndroidWorldTouchScreen : IWorldTouchScreen
{
    private static readonly EnhanceTouchImpl Invalid = new(null);

    public void Setup() => WorldTouchScreenDefine.Setup();

    public bool GetTouch0(out IWorldSingleTouch touch, out int touchId)
    {
        foreach (var each in InputSystem.Current.Touches)
        {
            if (each.Finger == 0)
            {
                (touch, touchId) = (new EnhanceTouchImpl(each), each.Id);
                return true;
            }
        }

        (touch, touchId) = (Invalid, 0);
        return false;
    }
}

/// <summary>Run once at start-up.</summary>
public static class WorldTouchScreenDefine
{
    /// <summary>The engine reports each finger on its own and never turns the mouse into a second touch.</summary>
    public static void Setup()
    {
    }
}
