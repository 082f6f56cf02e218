using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

public enum ImageType
{
    /// <summary>The whole sprite, stretched.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The sprite is repeated from the bottom-left.</summary>
    Tiled,

    /// <summary>Only a share is shown; a sprite with a border is sliced as well.</summary>
    Filled,
}

public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A component beside an image that may rewrite its triangles, three corners each, at every rebuild.</summary>
public interface IMeshModifier
{
    void ModifyMesh(List<Vertex> corners);
}
