using System.Runtime.InteropServices;
using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>Shows a sprite, or without one a plain colour. A node of its own starts at the sprite's size.</summary>
public class Image(Sprite? sprite = null) : Graphic, ILayoutElement
{
    private readonly List<Vertex> _corners = [];
    private Sprite? _sprite = sprite;
    private ImageType? _type;
    private ImageShape? _built;

    public Image() : this(null)
    {
    }

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            var resized = value?.Size != _sprite?.Size;
            _sprite = value;
            if (resized && IsRunning)
            {
                Layout.Invalidate(Rect);
            }
        }
    }

    /// <summary>Unless set: sliced for a sprite with a border, and simple for any other.</summary>
    public ImageType Type
    {
        get => _type ?? (Sprite is null || Sprite.Border == default ? ImageType.Simple : ImageType.Sliced);
        set => _type = value;
    }

    /// <summary>How large a border or a tile is drawn, against its size in the sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Whether a stretched sprite keeps its shape, as large as fits in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of a filled image that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public BlendMode Blend { get; set; }

    /// <summary>The triangles as they are drawn now, three corners each, in the node's own space.</summary>
    public ReadOnlySpan<Vertex> Corners
    {
        get
        {
            Rebuild();
            return CollectionsMarshal.AsSpan(_corners);
        }
    }

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    /// <summary>Has the triangles made again; for a mesh modifier whose settings have changed.</summary>
    public void InvalidateMesh() => _built = null;

    public LayoutSize Measure(Axis axis) => Sprite switch
    {
        null => LayoutSize.None,
        { Border: var border } when Type == ImageType.Sliced => LayoutSize.Prefer(border.Along(axis) * BorderScale),
        _ => LayoutSize.Prefer(Sprite.Size.Along(axis)),
    };

    protected internal override void Draw(DrawList list, Color tint)
    {
        var magnification = Rebuild().Magnification;
        list.AddTriangles(
            CollectionsMarshal.AsSpan(_corners), Sprite, Transform.LocalToWorld, tint, magnification, Blend);
    }

    protected override SceneObject CreateOwner()
    {
        var owner = base.CreateOwner();
        if (Sprite is not null)
        {
            ((RectTransform)owner.Transform).SizeDelta = Sprite.Size;
        }

        return owner;
    }

    private ImageShape Rebuild()
    {
        var shape = new ImageShape(Sprite, Rect.Area, Type, BorderScale, PreserveAspect, FillMethod, FillAmount);
        if (shape != _built)
        {
            _built = shape;
            shape.Build(_corners);
            foreach (var component in Owner.ComponentSpan)
            {
                (component.Enabled ? component as IMeshModifier : null)?.ModifyMesh(_corners);
            }
        }

        return shape;
    }
}
