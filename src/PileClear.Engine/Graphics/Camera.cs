namespace PileClear.Engine.Graphics;

/// <summary>Which of the two cameras draws a thing; it goes by the thing's height.</summary>
public enum CameraRole
{
    World,
    UI,
}

/// <summary>An orthographic camera looking along its transform's +z.</summary>
public sealed class Camera(CameraRole role) : Component
{
    /// <summary>Whatever lies above this height belongs to the UI camera.</summary>
    public const float UIHeight = 80;

    [Transient]
    private Projection _projection;

    public static Camera? World => Stage.Current.Drawables.Cameras[(int)CameraRole.World];
    public static Camera? UI => Stage.Current.Drawables.Cameras[(int)CameraRole.UI];

    public CameraRole Role => role;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 12;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 100;
    public Color Background { get; set; } = Color.Black;
    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>From the world to screen x and y, with the distance in front of the camera as z.</summary>
    public Matrix4x4 WorldToScreen => Matrices.ToScreen;

    /// <summary>As <see cref="WorldToScreen"/>, but with the depth in screen units too, so shapes are kept.</summary>
    public Matrix4x4 WorldToView => Matrices.ToView;

    private ref readonly Projection Matrices
    {
        get
        {
            if (_projection.Revision != Transform.Revision || _projection.Size != Size)
            {
                var toScreen = Matrix4x4.CreateTranslation(-Transform.Position)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
                    * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
                    * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
                var toView = toScreen * Matrix4x4.CreateScale(1, 1, PixelsPerUnit);
                _projection = new Projection(Transform.Revision, Size, toScreen, toView);
            }

            return ref _projection;
        }
    }

    /// <summary>The camera that draws a world point.</summary>
    public static Camera? For(Vector3 worldPoint) => worldPoint.Y > UIHeight ? UI : World;

    public Vector3 WorldToScreenPoint(Vector3 point) => Vector3.Transform(point, WorldToScreen);

    /// <summary>The world point at screen x and y, z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => Transform.Position
        + Transform.Rotation.Rotate(new Vector3((point.Xy() - Screen.Size / 2) / PixelsPerUnit, point.Z));

    /// <summary>As <see cref="ScreenToWorldPoint"/>, with x and y from 0 to 1.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) => ScreenToWorldPoint(point * new Vector3(Screen.Size, 1));

    public Ray ScreenPointToRay(Vector2 point) => new(ScreenToWorldPoint(new Vector3(point, Near)), Transform.Forward);

    /// <summary>Whether any of a box in view space lies on the screen and between the clipping planes.</summary>
    internal bool Sees(in Bounds box) =>
        box.Max.X >= 0 && box.Min.X <= Screen.Width && box.Max.Y >= 0 && box.Min.Y <= Screen.Height
        && box.Max.Z >= Near * PixelsPerUnit && box.Min.Z <= Far * PixelsPerUnit;

    protected override void OnEnabled() => Stage.Current.Drawables.Cameras[(int)role] = this;

    protected override void OnDisabled()
    {
        if (Stage.Current.Drawables.Cameras[(int)role] == this)
        {
            Stage.Current.Drawables.Cameras[(int)role] = null;
        }
    }

    private readonly record struct Projection(int Revision, float Size, Matrix4x4 ToScreen, Matrix4x4 ToView);
}
