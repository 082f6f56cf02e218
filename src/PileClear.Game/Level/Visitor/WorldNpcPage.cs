namespace PileClear.Game.Level.Visitor;

// STUB
public sealed class WorldNpcPage : GamePage
{
    public NpcController? Controller { get; private set; }

    public NpcController LoadAngel() => Controller = new NpcController();

    public NpcController LoadDevil() => Controller = new NpcController();

    public ShowedPropUI SetShowClock(int seconds) => new(new SceneObject("clock").Transform, null, null, null);

    public ShowedPropUI SetShowStar(int count) => new(new SceneObject("star").Transform, null, null, null);

    public ShowedPropUI SetShowMagnet() =>
        new(new SceneObject("magnet").Transform, null, null, new SceneObject("model").Transform);

    public Transform SetShowWidgets(int count, out List<Vector3> positions)
    {
        positions = [.. Enumerable.Repeat(Vector3.Zero, count)];
        return new SceneObject("widgets").Transform;
    }
}
