using PileClear.Content.Toys;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Pick;

/// <summary>What choosing the kinds of a level needs of the catalogue.</summary>
public interface IWidgetCatalogue
{
    /// <summary>The number of groups of look-alike kinds; their ids run from 0 to one less.</summary>
    int SimilarGroupCount { get; }

    /// <summary>The kinds unlocked most recently, which every new level shows.</summary>
    List<ObjInfo> GetPreAppendList();

    List<ObjInfo> GetAllUnlockedNormal();

    /// <summary>Up to that many kinds of the themes, theme by theme in their order.</summary>
    List<ObjInfo> GetTargetThemeUnlockObjects(IEnumerable<WidgetTheme> themes, int count);

    ObjInfo? GetObjectById(int id);
}
