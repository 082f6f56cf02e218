using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Level.Pick;

namespace PileClear.Game.World.Catalogue;

// STUB
public sealed class GameWidgets : IWidgetCatalogue
{
    public int SimilarGroupCount => 0;

    public List<int> GetIdsByNames(IEnumerable<string> names) => [];

    public List<ObjInfo> GetPreAppendList() => [];

    public List<ObjInfo> GetAllUnlockedNormal() => [];

    public List<ObjInfo> GetTargetThemeUnlockObjects(IReadOnlyList<WidgetTheme> themes, int count) => [];

    public ObjInfo? GetObjectById(int id) => null;

    public List<ObjInfo> PassLevel() => [];

    public bool GetCurrentUnlockProgress(out float p, out float pOld)
    {
        (p, pOld) = (0, 0);
        return false;
    }

    /// <summary>One kind of item.</summary>
    public sealed class ObjInfo
    {
        public int Id { get; init; }
        public WidgetSize Size { get; init; }
        public int Unlock { get; init; }
        public WidgetTheme Theme { get; init; }
        public int SimilarGroupId { get; init; }
        public WidgetType Type { get; init; }
        public string Path { get; init; } = "";
    }

    // STUB
    public List<ConfObject> GetLevelUnlockObjInfos(int level) =>
        [.. (ConfLevelPro.Get(level)?.unlock ?? []).Select(ConfObject.Get).OfType<ConfObject>()];
}
