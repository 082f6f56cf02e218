using System.Diagnostics.CodeAnalysis;
using PileClear.Engine.Modelling;
using PileClear.Engine.UI;

namespace PileClear.Engine.Graphics;

/// <summary>
/// Draws a lit mesh, in the arena or, at the UI's height, among the pages. There, below a canvas, it is drawn in that
/// canvas's turn and under its masks and fades, unless it has been given a sorting layer of its own.
/// </summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    /// <summary>Raised when a running renderer leaves the cameras' view, whether or not frames are drawn.</summary>
    public event Action? BecameInvisible;

    private Material[] _materials = [material ?? new Material()];

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The surface: the first of the shared materials.</summary>
    public Material Material
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>The surface first, then any passes drawn with it, such as an outline's mask and fill.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => _materials;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Count);
            _materials = [.. value];
        }
    }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>In screen units; 0 for no outline. An outline shows through whatever lies on top.</summary>
    public float OutlineWidth { get; set; }

    public bool CastsShadow { get; set; } = true;
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world; current at once, also while the object is inactive.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Whether a camera saw the mesh in the last frame; one just switched on counts as seen.</summary>
    public bool IsVisible { get; private set; }

    protected internal override void Draw(DrawList list)
    {
        if (!TrySee(out var camera, out var seen))
        {
            return;
        }

        if (camera.Role == CameraRole.World)
        {
            list.AddArenaMesh(seen);
        }
        else if (SortingLayer != SortingLayer.Default || Owner.FindAbove<Canvas>() is null)
        {
            list.AddPageMesh(seen);
        }
    }

    internal void DrawAsPartOfPage(DrawList list, float opacity)
    {
        if (SortingLayer == SortingLayer.Default && TrySee(out var camera, out var seen) && camera == Camera.UI)
        {
            list.AddPageMesh(seen, opacity);
        }
    }

    protected internal override void OnLateFrame()
    {
        var wasVisible = IsVisible;
        IsVisible = TrySee(out _, out _);
        if (wasVisible && !IsVisible)
        {
            BecameInvisible?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsVisible = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsVisible = false;
    }

    private bool TrySee([NotNullWhen(true)] out Camera? camera, out MeshDraw seen)
    {
        seen = default;
        camera = Camera.For(Transform.Position);
        if (camera is null || Mesh is null)
        {
            return false;
        }

        var toView = Transform.LocalToWorld * camera.WorldToView;
        var (outlineColor, outlineWidth) = Outline();
        seen = new MeshDraw(Mesh, toView, Mesh.Bounds.Transformed(toView), Material.Color, Material.Gloss)
        {
            OutlineColor = outlineColor,
            OutlineWidth = outlineWidth,
            CastsShadow = CastsShadow,
            ReceivesShadow = ReceivesShadow,
        };
        return camera.Sees(seen.Box);
    }

    // A clone shares the materials themselves, but not the list: either may take on or drop a pass alone.
    protected internal override void OnCloned()
    {
        base.OnCloned();
        _materials = [.. _materials];
    }

    // The renderer's own outline, unless its materials bring a mask and a fill.
    private (Color, float) Outline()
    {
        var (masked, fill) = (false, (Material?)null);
        for (var i = 1; i < _materials.Length; i++)
        {
            masked |= _materials[i].Pass == MaterialPass.OutlineMask;
            fill = _materials[i].Pass == MaterialPass.OutlineFill ? _materials[i] : fill;
        }

        return masked && fill is not null ? (fill.Color, fill.OutlineWidth) : (OutlineColor, OutlineWidth);
    }
}
