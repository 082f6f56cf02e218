namespace PileClear.Game.World.Items;

/// <summary>A bright rim around a toy that the tap guide points at; it shows through whatever lies on top.</summary>
public sealed class MatchWidgetOutline : Component
{
    private const float Width = 7;

    private static readonly Color Rim = Color.Hex(0xfff36b);

    private MeshRenderer? _renderer;
    private bool _isShowing;

    public void SetOutlineStat(bool show)
    {
        if (show == _isShowing)
        {
            return;
        }

        _isShowing = show;
        _renderer ??= Owner.FindBelow<MeshRenderer>();
        if (_renderer is not null)
        {
            (_renderer.OutlineWidth, _renderer.OutlineColor) = (show ? Width : 0, Rim);
        }
    }

    protected override void OnDestroyed()
    {
        if (_renderer is not null)
        {
            _renderer.OutlineWidth = 0;
        }
    }
}
