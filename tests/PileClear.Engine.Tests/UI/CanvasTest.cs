using PileClear.Engine.Input;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.UI;

/// <summary>A test on a screen canvas, driven through the input queue.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected CanvasTest() => Root = Canvas.CreateScreen("Root");

    protected TestStage Stage { get; } = new();
    protected Canvas Root { get; }
    protected InputSystem Input => Stage.Stage.Input;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Component
    {
        Root.With(node);
        return node;
    }

    protected void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Stage.Frames(2);
    }

    /// <summary>Drags from the screen's middle over ten frames, and rests for some more before letting go.</summary>
    protected void Drag(Vector2 way, int restFrames = 0)
    {
        Input.PointerDown(Middle);
        Stage.Frames();
        for (var step = 1; step <= 10; step++)
        {
            Input.PointerMove(Middle + way * step / 10);
            Stage.Frames();
        }

        Stage.Frames(restFrames);
        Input.PointerUp(Middle + way);
        Stage.Frames();
    }
}
