/*
 * Fits the arena's colliders and background to the part of the floor that the world camera shows.
 * Init casts rays through the screen's corners and centre onto the floor, then sizes and places
 * the pieces from those points, so the camera has to be set up before it runs. ResetEdgeByGameType
 * then moves the far wall alone to suit the kind of game.
 */
using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Device;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Edges;

/// <summary>
/// The invisible walls, ceilings and near floor pieces that keep the heap on the visible floor, placed from what the
/// world camera sees so that they fit any screen, cut-out and banner.
/// </summary>
public sealed class GameEdges : Component
{
    public const float paddingSize = 6.5f;
    public const float edgeHeight = 40;
    public const float ceilHeight = 17.5f;

    private const float UIUnitsBelow = 10;
    private const float NotchInset = 0.3f;
    private const float PlainInset = 0.15f;

    private static readonly Bounds Floor = new(new Vector3(-50, 0, -50), new Vector3(50, 0, 50));

    public Collider left = null!;
    public Collider right = null!;
    public Collider top = null!;
    public Collider ceil = null!;
    public Collider ceilAir = null!;
    public Transform down = null!;
    public List<Collider> downChilds = [];
    public Transform bottom = null!;
    public Transform bg = null!;

    private float _bottomOffset;

    /// <summary>The point of the floor that a screen point shows; the origin when the camera misses the floor.</summary>
    public static Vector3 FloorPoint(Camera camera, Vector2 screenPoint) =>
        camera.ScreenPointToRay(screenPoint).Enter(Floor) ?? Vector3.Zero;

    public void Init(float bottomOffset)
    {
        var camera = Camera.World!;
        var heightAdapt = !Aspector.IsMatchWidth;
        // The caller's offset is in world units already; the 10 UI units are converted along the
        // axis that the screen adapts to before they are added.
        _bottomOffset = bottomOffset
            + DeviceUtil.Pixel2WorldSize(camera, DeviceUtil.UI2Px(UIUnitsBelow, heightAdapt), heightAdapt);
        var k = CameraManager.Instance.Size / CameraManager.SizeStandard;
        bottom.LocalScale = new Vector3(1.9f * k, k, 3 * k);
        var (bl, c, tr) = Corners(camera);
        var depth = tr.Z - bl.Z;
        var inset = DeviceDefine.IsNotchScreen() ? NotchInset : PlainInset;
        var width = tr.X - bl.X - 2 * inset;
        left.Transform.LocalScale = right.Transform.LocalScale = new Vector3(paddingSize, 2 * ceilHeight, 1.2f * depth);
        top.Transform.LocalScale = new Vector3(width + 6, 2 * ceilHeight, paddingSize);
        ceil.Transform.LocalScale = new Vector3(width, paddingSize * 0.5f, depth + 16);
        ceilAir.Transform.LocalScale = new Vector3(width + 2 * paddingSize, paddingSize * 0.5f, depth + 16);
        // The centre lies half a thickness outside the inner face. For a unit-size collider, a
        // left edge at -6 and an inset of 0.3 give a centre of -8.95 and a face at -5.7, which
        // agrees with the width above.
        left.Transform.Position = new Vector3(bl.X - paddingSize * 0.5f + inset, 0, c.Z);
        right.Transform.Position = new Vector3(tr.X + paddingSize * 0.5f - inset, 0, c.Z);
        top.Transform.Position = new Vector3(c.X, 0, tr.Z + paddingSize * 0.5f - 2.5f - NotchDepth(camera));
        ceil.Transform.Position = new Vector3(0, ceilHeight, 0);
        // Rests on top of ceil: that one spans 15.875 to 19.125, and a centre of 20.75 puts this
        // underside at 19.125. Its extra width of two paddings carries it over the side walls.
        ceilAir.Transform.Position = new Vector3(0, ceilHeight + paddingSize * 0.5f, 0);
        // The minimum combine mode lets the edges' zero bounciness win over a bouncier toy.
        foreach (var edge in (Collider[])[left, right, top, ceil, ceilAir])
        {
            SetupEdgePhysics(edge);
        }

        down.Position = new Vector3(c.X, 0, _bottomOffset + bl.Z + 1.8f);
        foreach (var piece in downChilds)
        {
            piece.Transform.LocalScale = new Vector3(1, edgeHeight, 1);
            SetupEdgePhysics(piece);
        }

        bg.Position = new Vector3(0, 0, c.Z);
        // Twice the distance from x = 0 to the left edge, which suits a view centred on x = 0: a
        // left edge at -6 gives a scale of 1.2.
        bg.LocalScale = new Vector3(-bl.X / 10 * 2, 1, depth / 10);
    }

    /// <summary>The far wall stands nearer to the player in a versus match.</summary>
    public void ResetEdgeByGameType(Camera camera, WorldManager.GameType gameType)
    {
        var (_, c, tr) = Corners(camera);
        var back = gameType == WorldManager.GameType.Pk ? 5 : 4;
        // The near face ends up 4 or 5 units inside the far edge, against 2.5 in Init, so this has
        // to run after Init, which would put the wall back.
        top.Transform.Position = new Vector3(c.X, 0, tr.Z + paddingSize * 0.5f - back - NotchDepth(camera));
    }

    /// <summary>Neither bounce nor grip, whatever touches it.</summary>
    public static void SetupEdgePhysics(Collider collider) => collider.Material = collider.Material with
    {
        Bounciness = 0, Friction = 0, BounceCombine = CombineMode.Minimum,
    };

    /// <summary>
    /// A ray that misses the floor yields the origin, so the camera has to see floor at both
    /// corners or the sizes taken from them shrink.
    /// </summary>
    private static (Vector3 BottomLeft, Vector3 Centre, Vector3 TopRight) Corners(Camera camera) =>
        (FloorPoint(camera, Vector2.Zero), FloorPoint(camera, Screen.Size / 2), FloorPoint(camera, Screen.Size));

    private static float NotchDepth(Camera camera) => DeviceDefine.IsNotchScreen()
        ? DeviceUtil.Pixel2WorldSize(camera, DeviceDefine.GetNotchHeight(), !Aspector.IsMatchWidth)
        : 0;
}
