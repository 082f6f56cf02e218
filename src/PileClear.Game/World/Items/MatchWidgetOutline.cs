using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.World.Items;

/// <summary>
/// A bright rim around a toy that the tap guide points at. Two materials make it: a mask over the toy's own shape and
/// a fill around it, which shows through whatever lies on top.
/// </summary>
public sealed class MatchWidgetOutline : Component
{
    public const string FillPath = "Mat/WOutlineMat";
    public const string MaskPath = "Mat/WOutlineMaskMat";

    private const float Width = 7;

    private static readonly Color Rim = Color.Hex(0xfff36b);

    private Material? _matFill;
    private Material? _matMask;
    private MeshRenderer? _renderer;
    private bool _isShowing;

    /// <summary>Puts the two packed materials under their paths.</summary>
    public static void Register()
    {
        Engine.Resources.Assets.Register(FillPath, static () => new Material { Pass = MaterialPass.OutlineFill, Color = Rim, OutlineWidth = Width });
        Engine.Resources.Assets.Register(MaskPath, static () => new Material { Pass = MaterialPass.OutlineMask });
    }

    public void SetOutlineStat(bool show)
    {
        if (show == _isShowing)
        {
            return;
        }

        _matFill ??= ResManager.Load<Material>(FillPath)!.Copy();
        _matMask ??= ResManager.Load<Material>(MaskPath)!.Copy();
        _isShowing = show;
        _renderer = Owner.FindBelow<MeshRenderer>();
        if (_renderer is null)
        {
            return;
        }

        var materials = _renderer.SharedMaterials.ToList();
        if (show)
        {
            materials.Add(_matMask);
            materials.Add(_matFill);
        }
        else if (materials.Remove(_matMask))
        {
            materials.Remove(_matFill);
        }

        _renderer.SharedMaterials = materials;
    }

    // The copies belong to this outline alone; a renderer that still holds them loses them with it.
    protected override void OnDestroyed()
    {
        if (_renderer is { } renderer && _matMask is not null)
        {
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Where(material => material != _matMask && material != _matFill)];
        }

        (_matFill, _matMask) = (null, null);
    }
}
