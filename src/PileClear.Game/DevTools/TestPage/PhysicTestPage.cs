/*
 * Drives the test page: Init binds the view's buttons, AddInfo appends slider rows and Clear takes
 * them down again. The freeze, hint and time handlers close the page before they act, while the
 * super hint leaves it open. Wiping the data and passing time are public static methods, so they
 * can be called without a page.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Engine.Files;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.DevTools.TestPage;

/// <summary>
/// The developer test page. Its buttons use a freeze or a hint on the running level, add hints, skip two minutes of
/// the level's time, and wipe the saved record and the preferences.
/// </summary>
public sealed class PhysicTestPage : GamePage<PhysicTestUI>
{
    public const string StoreFolder = "Store";
    public const float HintDelay = 0.5f;
    public const float TimePastSeconds = 120;
    /// <summary>
    /// Equals TimePastSeconds plus ShortTimeLeft, so that a full cut from here up leaves at least
    /// five seconds; change the three together.
    /// </summary>
    public const float ShortTimeLimit = 125;
    public const float ShortTimeLeft = 5;
    public const int SuperHintCount = 6;

    /// <summary>
    /// The rows now in the argument list, from top to bottom; the count also gives the next row its
    /// place.
    /// </summary>
    private readonly List<RangeInfo> _infos = [];
    private SwitchButton _autoCollect = null!;

    public IReadOnlyList<RangeInfo> Infos => _infos;

    public override void Init()
    {
        base.Init();
        _autoCollect = View.AutoCollect;
        BindOnce(View.CloseBtn, OnClickClose);
        BindOnce(View.StartNextLevelBtn, static () => { });
        BindOnce(View.ClearStoreBtn, OnClickClearStore);
        BindOnce(View.DispersionBtn, static () => { });
        BindOnce(View.DispersionAutoTestBtn, static () => { });
        BindOnce(View.MagnetBtn, ClosePage);
        BindOnce(View.ClockBtn, ClosePage);
        BindOnce(View.FreezeBtn, OnClickFreeze);
        BindOnce(View.HintBtn, OnClickHint);
        BindOnce(View.TimePastBtn, OnClickTimePast);
        BindOnce(View.SuperHintBtn, OnClickSuperHint);
        _autoCollect.OnSwitchClickAction = static () => { };
        View.DispersionAutoTestBtn.SetActive(false);
        View.RangeInfoItemMass.SetActive(false);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
    }

    public override void Clear()
    {
        base.Clear();
        // Each RangeInfo sits on its row's own node, so destroying its owner removes the whole
        // row. Exit comes first, to unhook the slider while the row still exists.
        foreach (var info in _infos)
        {
            info.Exit();
            info.Owner.Destroy();
        }

        // Without this the next row would be placed below rows that are gone.
        _infos.Clear();
    }

    /// <summary>Adds a slider row to the argument list.</summary>
    public RangeInfo AddInfo(string label, float min, float max, float def, Action<float>? callback)
    {
        // The view's own row stays hidden; the rows that are shown are built anew below.
        View.RangeInfoItemMass.SetActive(false);
        var row = new RangeInfoMass();
        row.Owner.Spawn(View.ArgsScroll.Content);
        var rect = row.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        rect.SizeDelta = new Vector2(0, RangeInfoMass.Height);
        // The count is still that of the rows above: with two listed, the third sits at -184 and
        // the content grows to 276. The new row must therefore be added to the list only after
        // these two lines.
        rect.AnchoredPosition = new Vector2(0, -_infos.Count * RangeInfoMass.Height);
        View.ArgsScroll.Content.SetSize(Axis.Vertical, (_infos.Count + 1) * RangeInfoMass.Height);
        row.SetActive(true);
        _infos.Add(row.Info);
        row.Info.Enter(label, min, max, def, callback);
        return row.Info;
    }

    /// <summary>Deletes the saved record's folder.</summary>
    public static void DebugClearStore()
    {
        var folder = Path.Combine(Application.DataFolder, StoreFolder);
        // Directory.Delete throws when the folder is missing, as it would on a second wipe in a
        // row.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static void DebugClearPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    public static void DebugClearAllData()
    {
        DebugClearStore();
        DebugClearPreferences();
    }

    /// <summary>Cuts two minutes off the level's time, or leaves five seconds when less than that would be left.</summary>
    public static void PassTime()
    {
        var level = StoreRoot.Inst.InGamePlaying;
        var remain = LevelWorldDataManager.Instance.UIRemainTime;
        // With 300 seconds left, 180 remain and 120 are added to the cost time; with 124 left, the
        // time is set to 5.
        if (remain < ShortTimeLimit)
        {
            remain = ShortTimeLeft;
        }
        else
        {
            level.Level1CostTime += TimePastSeconds;
            remain -= TimePastSeconds;
        }

        // The remaining time is held both in the level's record and in the data manager, so both
        // get the same figure.
        level.LevelRemainTime = remain;
        LevelWorldDataManager.Instance.SetUIRemainTime(remain, false);
    }

    private void OnClickClose() => ClosePage();

    private void OnClickClearStore()
    {
        DebugClearAllData();
        // The records already in memory are reset too, since deleting the folder does not change
        // them.
        if (StoreRoot.Inst is { } store)
        {
            store.InGamePlaying?.Reset();
            store.GameLife?.Reset();
        }
    }

    private void OnClickFreeze()
    {
        ClosePage();
        LevelWorld.Instance?.PerformFreeze();
    }

    private void OnClickHint()
    {
        ClosePage();

        // On the world, which outlives the page that has just closed.
        LevelWorld.Instance?.StartRoutine(HintLater());
    }

    /// <summary>
    /// Static, as it runs on the world and must not lean on the closed page.
    /// </summary>
    private static IEnumerator HintLater()
    {
        yield return Wait.Seconds(HintDelay);
        UserWalletDataManager.Instance.AddGameItemCountFromBuy(PropsType.Hint, 1, false);
        // The world is looked up again after the wait, since it may have gone in that half second;
        // the hint has been credited either way.
        LevelWorld.Instance?.PerformHint();
    }

    private void OnClickTimePast()
    {
        ClosePage();
        PassTime();
    }

    private static void OnClickSuperHint()
    {
        UserWalletDataManager.Instance.AddGameItemCountFromBuy(PropsType.Hint, SuperHintCount, false);
        // In any other world the six hints are only credited. In a level PerformHint is also
        // called six times in a row, without a wait between the calls.
        if (WorldManager.Instance.CurrentWorldType == WorldManager.GameType.Level)
        {
            for (var i = 0; i < SuperHintCount; i++)
            {
                LevelWorld.Instance?.PerformHint();
            }
        }
    }
}
