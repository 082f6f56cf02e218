namespace PileClear.Engine.Scene;

// Parents and children.
public partial class Transform
{
    private readonly List<Transform> _children = [];
    private bool _isSceneRoot;

    /// <summary>None for an object at the top of the scene or outside it.</summary>
    public Transform? Parent => Holder is { _isSceneRoot: false } ? Holder : null;

    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; in the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Holder?._children.IndexOf(this) ?? 0;
        set
        {
            if (Holder?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Holder.NoteContentChanged();
            }
        }
    }

    /// <summary>The parent, or the scene's hidden root.</summary>
    internal Transform? Holder { get; private set; }

    /// <summary>Changes whenever a child comes, goes, moves in the order, is switched or is resized.</summary>
    internal int ContentRevision { get; private set; }

    public Transform Child(int index) => _children[index];

    /// <summary>Moves under another parent, or with none to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        var holder = parent ?? Stage.Current.Root;
        if (holder == Holder)
        {
            return;
        }

        if (holder.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot be put below itself");
        }

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Holder = holder;
        holder._children.Add(this);
        holder.NoteContentChanged();
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, Vector3.One);
            var inherited = WorldScale;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? Vector3.One : pose.WorldScale / inherited;
        }

        Owner.RefreshActivity();
    }

    /// <summary>Makes another transform the last child of this one, keeping its local values.</summary>
    public void Adopt(Transform child) => child.SetParent(this);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Holder?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Content/Title".</summary>
    public Transform? Find(string path) => path.Split('/')
        .Aggregate((Transform?)this, (node, name) => node?._children.Find(child => child.Owner.Name == name));

    /// <summary>The first descendant with that name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Owner.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void DestroyChildren() => _children.ForEach(static child => child.Owner.Destroy());

    public override string ToString() => Parent is null ? Owner.Name : $"{Parent}/{Owner.Name}";

    internal static Transform CreateSceneRoot()
    {
        var root = SceneObject.CreateRoot().Transform;
        root._isSceneRoot = true;
        return root;
    }

    internal void NoteContentChanged() => ContentRevision++;

    internal void Detach()
    {
        Holder?.NoteContentChanged();
        Holder?._children.Remove(this);
        Holder = null;
    }
}
