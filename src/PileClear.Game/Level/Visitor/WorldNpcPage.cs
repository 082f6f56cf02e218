using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.Visitor;

/// <summary>The page on which an angel or a devil visits a level. It takes no arguments; the visit drives it.</summary>
public sealed class WorldNpcPage : GamePage<WorldNpcUI>
{
    private NpcController _controller = null!;

    public NpcController? Controller => _controller;

    public override void Init()
    {
        base.Init();
        _controller = View.NpcUIGo;
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _controller.Prepare(this);
    }

    public override void Clear()
    {
        base.Clear();
        _controller.Clear();
    }

    public NpcController LoadAngel() => Load(LevelRole.Angel);

    public NpcController LoadDevil() => Load(LevelRole.Devil);

    /// <summary>The page's own content, which stays shown while the visit's gift areas come and go.</summary>
    public Transform ContentTransform => View.Content;

    public Transform SetShowWidgets(int count, out List<Vector3> positions) =>
        _controller.SetShowGameWidgets(count, out positions).Transform;

    public ShowedPropUI SetShowClock(int time) => _controller.SetShowClock(time);

    public ShowedPropUI SetShowStar(int count) => _controller.SetShowStar(count);

    public ShowedPropUI SetShowMagnet() => _controller.SetShowMagnet();

    private NpcController Load(LevelRole role)
    {
        _controller.UnInit();
        _controller.Init(role);
        return _controller;
    }
}
