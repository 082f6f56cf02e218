namespace PileClear.Engine.Graphics;

/// <summary>The coarse drawing order; within a layer the sorting order decides.</summary>
public enum SortingLayer
{
    Default,
    UI,
}

/// <summary>Something that takes a turn in filling the draw list while it runs: a canvas or a renderer.</summary>
public abstract class Drawable : Component
{
    public virtual SortingLayer SortingLayer { get; set; }
    public virtual int SortingOrder { get; set; }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Stage.Current.Drawables.Add(this);

    protected override void OnDisabled() => Stage.Current.Drawables.Remove(this);
}
