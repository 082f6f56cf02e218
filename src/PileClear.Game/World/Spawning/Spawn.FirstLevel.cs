/*
 * Lays out the first level from fixed tables instead of a random pick. GenerateItemsGuide turns
 * the saved ids into templates by position, GuidePositions gives the matching places, and
 * FirstLevelLayout builds, places and registers the toys before it starts the common end of
 * spawning. The tables depend on each other by index: the template names, the template of each
 * position and the pairs of positions must change together.
 */
using System.Collections;
using PileClear.Content.Toys;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;
using static PileClear.Game.Level.Pick.LevelNewPickAlgorithm;

namespace PileClear.Game.World.Spawning;

// Level 1: always the same eight toys in two columns, and a hand that shows the first tap.
public sealed partial class Spawn
{
    public const string GuideTemplateFolder = "Prefab/WidgetGuide/";
    public const int GuideItemCount = 8;

    /// <summary>
    /// GuideItemsIdx points into this order. Each name is also the end of an asset path and a key
    /// of the id map.
    /// </summary>
    public static readonly string[] GuideTemplateNames = ["grape", "banana", "onion", "sheep"];

    /// <summary>
    /// Saved levels are compared with these ids, and FirstLevelLayout looks them up by the
    /// template's own name, so a template must be named exactly like its key.
    /// </summary>
    public static readonly Dictionary<string, int> GuideItemNameIdMap = new()
    {
        ["grape"] = 52, ["banana"] = 8, ["onion"] = 94, ["sheep"] = 121,
    };

    /// <summary>The template of each position: grape, banana, banana, onion, sheep, grape, onion, sheep.</summary>
    public static readonly int[] GuideItemsIdx = [0, 1, 1, 2, 3, 0, 2, 3];

    /// <summary>
    /// Each pair joins two positions with the same entry in GuideItemsIdx: positions 0 and 5 both
    /// hold 0, the grape.
    /// </summary>
    public static readonly (int First, int Second)[] GuideItemPairIndexes = [(0, 5), (1, 2), (3, 6), (4, 7)];

    private const int NarrowScreen = 720;
    private const float HandDelay = 0.5f;

    /// <summary>The eight templates by position, none for a kind that the saved level no longer holds.</summary>
    public static PickResult GenerateItemsGuide(
        List<int>? savedIds, out Template?[] templates, out int[] indexes, out bool hasItemCollected)
    {
        hasItemCollected = false;
        var kinds = new Template?[GuideTemplateNames.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var template = Assets.Load<Template>(GuideTemplateFolder + GuideTemplateNames[i]);
            var id = GuideItemNameIdMap[GuideTemplateNames[i]];
            // No saved list means a new level, where each kind is present. Otherwise a missing id
            // means that its pair was already collected.
            if (savedIds is null || savedIds.Contains(id))
            {
                kinds[i] = template;
            }
            else
            {
                hasItemCollected = true;
            }
        }

        (templates, indexes) = (new Template?[GuideItemCount], [.. GuideItemsIdx]);
        var result = new PickResult(false);
        for (var p = 0; p < GuideItemCount; p++)
        {
            var index = GuideItemsIdx[p];
            templates[p] = kinds[index];
            var id = GuideItemNameIdMap[GuideTemplateNames[index]];
            // A kind stands at two positions but is reported once, with one pair. A full layout
            // gives four ids and a total of 4, not 8.
            if (kinds[index] is { } kind && !result.ItemIds.Contains(id))
            {
                result.ItemIds.Add(id);
                result.ItemPairCounts.Add(1);
                result.Items.Add(new GameWidgets.ObjInfo { Id = id, Type = WidgetType.Normal, Path = GuideTemplateFolder + kind.Name });
            }
        }

        result.TotalPairCount = result.ItemIds.Count;
        return result;
    }

    /// <summary>The eight places, in two columns of four rows, the far row first.</summary>
    public static Vector3[] GuidePositions(float screenWidth)
    {
        // Moves both columns in from the edges at -4 and 4, to about -2.67 and 2.67.
        var inset = 8 / 6f;
        var (leftX, rightX) = (-4 + inset, 4 - inset);
        var narrow = screenWidth <= NarrowScreen;
        var z0 = narrow ? 7.85f : 7.3f;
        // Widens the gaps between rows as the camera's angle gets flatter, and by a fifth less on
        // a narrow screen. With a sine of 1 on a wide screen a is -1, and the rows lie at 7.3,
        // 3.1, -0.1 and -3.3. The sine must not be zero.
        var a = -1 / CameraManager.AngleSin * (narrow ? 0.8f : 1);
        float[] rows = [z0, z0 - 3 + 1.2f * a, z0 - 6 + 1.4f * a, z0 - 9 + 1.6f * a];
        return
        [
            new(leftX, 1.5f, rows[0]), new(rightX, 1.5f, rows[0] + 0.5f),
            new(leftX, 1.5f, rows[1]), new(rightX, 1.5f, rows[1]),
            new(leftX, 1.5f, rows[2]), new(rightX, 1.5f, rows[2]),
            new(leftX, 1.5f, rows[3]), new(rightX, 1.5f, rows[3]),
        ];
    }

    /// <summary>
    /// The pool of unused kinds stays empty here, since DestroyAll has cleared it and this layout
    /// does not refill it.
    /// </summary>
    private IEnumerator FirstLevelLayout(SpawnState param, Action<PickResult?>? complete)
    {
        // An empty saved list counts as none, so the full layout is built.
        var result = GenerateItemsGuide(param.SavedItemIds is { Count: > 0 } ? param.SavedItemIds : null,
            out var templates, out _, out var hasItemCollected);
        var positions = GuidePositions(Screen.Width);
        var items = new MatchWidget?[GuideItemCount];
        for (var p = 0; p < GuideItemCount; p++)
        {
            if (templates[p] is not { } template)
            {
                continue;
            }

            // These toys are active from the start, unlike those of the random heap, which stay
            // hidden until all are placed.
            var item = NewCopy(template, GuideItemNameIdMap[template.Name], WidgetType.Normal, active: true);
            ProcessItemBeforeSpawn(item, positions[p].X, positions[p].Y, positions[p].Z, BodySpawnTimeStyle.GuideLevel,
                CameraManager.WidgetAdaptScale);
            items[p] = item;
        }

        // The hand points at position 7, the second sheep, and only if nothing has been collected
        // yet; a resumed level with a missing kind gets no hand.
        if (items[^1] is { } last && !hasItemCollected)
        {
            StartRoutine(StartGuideDelay(last));
        }

        foreach (var (first, second) in GuideItemPairIndexes)
        {
            // Both toys of a pair come from one template, so a collected kind leaves both places
            // empty and its pair is skipped.
            if (items[first] is { } a && items[second] is { } b)
            {
                _livingWidgetsCollection.AddPair(a, b);
            }
        }

        // Runs beside this routine, so IsSpawning may still be true when the result is reported a
        // frame later.
        StartRoutine(SpawnEnd());
        yield return null;
        complete?.Invoke(result);
    }

    /// <summary>Half a second after the first level is laid out, the hand shows the first tap.</summary>
    public IEnumerator StartGuideDelay(MatchWidget item)
    {
        yield return Wait.Seconds(HandDelay);
        GuideManager.Instance.StartGuideAnimation2(item);
    }
}
