using PileClear.Game.Foundation.Records;

namespace PileClear.Game.World.Guides;

// STUB
public sealed class GuideManager
{
    public static GuideManager Instance { get; } = new();

    public void SetApplyClick() => StoreRoot.Inst.Common.HasApplyPoint = true;

    public void EndGuideExit()
    {
    }
}
