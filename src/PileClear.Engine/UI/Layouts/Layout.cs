namespace PileClear.Engine.UI;

/// <summary>Lays out groups and fitted nodes. That happens by itself before drawing, wherever something changed.</summary>
public static class Layout
{
    /// <summary>Notes that the room which a node asks for has changed.</summary>
    public static void Invalidate(Transform node)
    {
        node.NoteContentChanged();
        node.Parent?.NoteContentChanged();
    }
}
