namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>The window's corner handle: dragging it right widens the window and dragging it down heightens it.</summary>
public sealed class DebugConsoleResizer : Control, IDragHandler
{
    private const float DeadZone = 10;

    public RectTransform? targetRect;
    public Vector2 size;
    public Vector2 startSize;
    public Vector2 dragStart;

    /// <summary>Screen pixels to canvas units. The game's canvases are laid out in pixels of the fixed screen.</summary>
    public float factorScale = 1;

    private DebugConsoleSettings? _settings;

    public void Setup(DebugConsoleSettings settings)
    {
        if (_settings is not null)
        {
            _settings.OnWindowResize -= Apply;
        }

        _settings = settings;
        factorScale = (float)Screen.Height / Screen.Height;
        settings.OnWindowResize += Apply;
        Apply();
        size = targetRect?.Size ?? Vector2.Zero;
    }

    public void OnBeginDrag(PointerEvent pointer) => (startSize, dragStart) = (size, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        var (dx, dy) = (pointer.Position.X - dragStart.X, pointer.Position.Y - dragStart.Y);
        if (dx * dx + dy * dy > DeadZone * DeadZone)
        {
            dx = MathF.Abs(dx) < DeadZone ? 0 : dx;
            dy = MathF.Abs(dy) < DeadZone ? 0 : dy;
        }

        size = new Vector2(startSize.X + dx * factorScale, startSize.Y - dy * factorScale);
        DebugConsoleSettingsHandler.UpdateWindowSize(size);
    }

    public void OnEndDrag(PointerEvent pointer) => (startSize, dragStart) = (Vector2.Zero, Vector2.Zero);

    protected override void OnDestroyed()
    {
        if (_settings is not null)
        {
            _settings.OnWindowResize -= Apply;
        }
    }

    /// <summary>Clamps the size to the screen and anchors the window at its offset from the top-left corner.</summary>
    private void Apply()
    {
        if (_settings is not { } settings || targetRect is null)
        {
            return;
        }

        var screen = new Vector2(Screen.Width, Screen.Height) * factorScale;
        var width = Fit(settings.windowSize.X, settings.windowMinSize.X, settings.windowMaxSize.X, screen.X);
        var height = Fit(settings.windowSize.Y, settings.windowMinSize.Y, settings.windowMaxSize.Y, screen.Y);
        settings.windowSize = new Vector2(width, height);
        (targetRect.AnchorMin, targetRect.AnchorMax, targetRect.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
        targetRect.AnchoredPosition = new Vector2(settings.windowOffset.X, -settings.windowOffset.Y);
        targetRect.Size = new Vector2(width, height);
    }

    // A stored minimum above the maximum gives way to the maximum, rather than failing the clamp.
    private static float Fit(float wanted, float least, float most, float screen)
    {
        var (low, high) = (MathF.Min(least, screen), MathF.Min(most, screen));
        return Math.Clamp(wanted, MathF.Min(low, high), high);
    }
}
