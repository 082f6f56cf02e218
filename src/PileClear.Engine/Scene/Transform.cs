namespace PileClear.Engine.Scene;

/// <summary>An object's pose, relative to its parent and in the world. Left-handed: x right, y up, z away.</summary>
public partial class Transform
{
    private Vector3 _offset;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private int _revision;
    private bool _stale = true;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public Vector3 LocalPosition
    {
        get => _offset + Origin;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.Angles(LocalRotation);
        set => LocalRotation = Euler.Rotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.Angles(Rotation);
        set => Rotation = Euler.Rotation(value);
    }

    /// <summary>The scale along the object's own axes with all its ancestors' scales applied.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>A number that is different whenever the world pose or a rectangle's size may have changed.</summary>
    public int Revision
    {
        get
        {
            Refresh();
            return _revision;
        }
    }

    /// <summary>The position measured from <see cref="Origin"/>.</summary>
    private protected Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>The point in the parent's space that this transform is tied to.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld with { Translation = default }, out var back)
            ? Vector3.TransformNormal(worldPoint - Position, back)
            : Vector3.Zero;

    internal virtual Transform CopyPose() =>
        new() { _offset = _offset, _localRotation = _localRotation, _localScale = _localScale };

    private protected void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    private protected virtual void OnRefreshed()
    {
    }

    private protected void Refresh()
    {
        if (!_stale)
        {
            return;
        }

        _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _toWorld.Translation = LocalPosition;
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _toWorld *= parent.LocalToWorld;
            _rotation = parent._rotation * _rotation;
        }

        OnRefreshed();
        _revision++;
        _stale = false;
    }

    // A transform is refreshed only after its parent, so everything below a stale one is stale already.
    private void MarkStale()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }
}
