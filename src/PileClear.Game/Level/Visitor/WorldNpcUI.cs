namespace PileClear.Game.Level.Visitor;

/// <summary>The page of a visit: one node that carries the visit's view.</summary>
public sealed class WorldNpcUI : BaseUI
{
    public WorldNpcUI() => Build(NpcUIGo = new NpcController());

    public NpcController NpcUIGo { get; }

    protected override bool HasBackdrop => false;

    public override RectTransform? MovingContent => null;
}
