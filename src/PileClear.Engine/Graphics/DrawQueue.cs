using System.Runtime.InteropServices;

namespace PileClear.Engine.Graphics;

/// <summary>The cameras, and the running drawables from back to front.</summary>
internal sealed class DrawQueue
{
    private readonly List<Drawable> _drawables = [];

    public Camera?[] Cameras { get; } = new Camera?[2];

    public bool IsFilling { get; private set; }

    public void Add(Drawable drawable) => _drawables.Add(drawable);

    public void Remove(Drawable drawable) => _drawables.Remove(drawable);

    public ReadOnlySpan<Drawable> InOrder()
    {
        Sort();
        return CollectionsMarshal.AsSpan(_drawables);
    }

    public void Fill(DrawList list)
    {
        Sort();
        list.Clear();
        IsFilling = true;
        for (var i = 0; i < _drawables.Count; i++)
        {
            Guard.Run((drawable: _drawables[i], list), static turn => turn.drawable.Draw(turn.list));

            // A drawable that failed half way must not cut off those after it.
            list.ResetClips();
        }

        IsFilling = false;
    }

    // An insertion sort: it is stable, allocates nothing, and the list is nearly always in order already.
    private void Sort()
    {
        for (var i = 1; i < _drawables.Count; i++)
        {
            for (var at = i; at > 0 && Rank(_drawables[at - 1]) > Rank(_drawables[at]); at--)
            {
                (_drawables[at - 1], _drawables[at]) = (_drawables[at], _drawables[at - 1]);
            }
        }
    }

    private static long Rank(Drawable drawable) => ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;
}
