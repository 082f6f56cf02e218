using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using PileClear.Engine.Graphics;
using PileClear.Engine.UI;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Page;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// The arena: into a level, and clearing its pairs by tapping toys as a player would.
public sealed partial class Driver
{
    /// <summary>The booster choice's button that starts the level.</summary>
    public const string StartButton = "StartBtn";

    /// <summary>What a player taps on the home tab to play the next level: the big button of the first levels, and
    /// the chosen home tab once the tabs show.</summary>
    public static readonly string[] LevelButtons = [MainUI.StartButton, MainUI.HomeTabName];

    private const float FlightPatience = 3;
    private const float LevelPatience = 600;
    private const int SearchedToys = 40;

    // Around a toy's middle, for one that is partly covered.
    private static readonly Vector2[] ToyAims =
        [new(0, 0), new(0.3f, 0.3f), new(-0.3f, 0.3f), new(0.3f, -0.3f), new(-0.3f, -0.3f), new(0, 0.45f), new(0, -0.45f)];

    // Across the middle of the arena, where nothing of the pages may lie once a level takes a finger.
    private static readonly Vector2[] ArenaMiddle = [new(0.25f, 0.5f), new(0.5f, 0.5f), new(0.75f, 0.5f)];

    private static WorldManager Zone => WorldManager.Instance;

    private static LevelWorld? Level => LevelWorld.Instance;

    /// <summary>Whether a level or a versus match is on and its toys take a finger.</summary>
    public bool CanTouchToys => Zone.World is { IsInputEnabled: true } && Zone.InputController.IsTouchEnabled
        && Zone.Spawn is { IsSpawning: false } && Zone.Spawn.Owner.IsActive
        && Array.TrueForAll(ArenaMiddle, static share => !EventSystem.Current.IsPointerOverUI(Screen.Size * share));

    /// <summary>From the home tab into the next level, until its toys can be touched.</summary>
    [ScriptWord("play")]
    public Driver Play() => ToLevelButton().StartLevel();

    /// <summary>From the home tab until the next level can be started with one tap.</summary>
    public Driver ToLevelButton()
    {
        Started();

        // Pages queued over the home tab, such as a guide, are put off first, as a player would.
        if (!Pages().Contains(UIType.LevelBoosterPanel))
        {
            Home();
        }

        // The home tab may offer the next level by itself, or its level button leads there.
        Until(() => CanClick(StartButton) || LevelButtons.Any(CanClick), what: "the level button or the booster choice");
        return CanClick(StartButton) ? this : Click(LevelButtons.First(CanClick));
    }

    /// <summary>Taps the level's start, until its toys can be touched.</summary>
    public Driver StartLevel()
    {
        // From the second level on, the booster choice comes first: play without any. A tap while the choice still
        // opens is lost, so it is tapped until the level begins.
        return Until(() =>
        {
            if (CanClick(StartButton))
            {
                Click(StartButton).Wait(0.5f);
            }

            return CanTouchToys && Zone.Spawn.GetLivingObjectCount() > 0;
        }, what: "the toys to take a finger");
    }

    /// <summary>The number of toys alive in the arena.</summary>
    [ScriptWord("show items")]
    public string ShowItems() => (Zone?.Spawn?.GetLivingObjectCount() ?? 0).ToString();

    /// <summary>A digest of where every living toy lies and how it is turned, equal for equal runs.</summary>
    [ScriptWord("show heap")]
    public string ShowHeap()
    {
        Matrix4x4[] poses = [.. (Zone?.Spawn?.getLivingObjectsDebug() ?? []).Select(static toy => toy.MeshTrans.LocalToWorld)];
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())));
    }

    /// <summary>Clears a number of pairs, or the whole arena, by tapping toys that can be seen.</summary>
    [ScriptWord("solve")]
    public Driver Solve(int pairs = int.MaxValue)
    {
        var spawn = Zone.Spawn;
        var goal = pairs == int.MaxValue ? 0 : Math.Max(0, spawn.GetLivingObjectCount() - 2 * pairs);
        var deadline = Time.Now + LevelPatience;
        while (spawn.GetLivingObjectCount() > goal && IsPlaying && Time.Now < deadline)
        {
            if (!CanTouchToys)
            {
                Frames();
                continue;
            }

            SolveStep();
        }

        return spawn.GetLivingObjectCount() <= goal || !IsPlaying
            ? this
            : throw Failure($"{spawn.GetLivingObjectCount()} toys were left after {LevelPatience} s of tapping: "
                + string.Join("; ", spawn.getLivingObjectsDebug().Select(DescribeReach)));
    }

    // Where a toy lies and what keeps a tap from it, for the report of a level that could not be cleared.
    private string DescribeReach(MatchWidget item)
    {
        var place = item.MeshTrans.Position;
        var point = Camera.World!.WorldToScreenPoint(place).Xy();
        var hindrance = AimAt(item) is not null ? "within reach"
            : !Screen.Area.Contains(point) ? "off the screen"
            : EventSystem.Current.HitTest(point) is { } page ? $"under {page.Name}"
            : Zone.InputController.ClickedMatchWidget(point, out _) is { } other ? $"under {other.Owner.Name}"
            : "missed by the pick";
        return string.Create(CultureInfo.InvariantCulture,
            $"{item.Owner.Name} ({item.MatchId}, {item.UIState}) at {place.X:0.00} {place.Y:0.00} {place.Z:0.00}, {hindrance}");
    }

    /// <summary>Where on the screen a tap picks this toy; none while it is covered everywhere.</summary>
    public Vector2? AimAt(MatchWidget item)
    {
        var camera = Camera.World!;
        var input = Zone.InputController;
        var half = item.Collider.Bounds.Extents;
        foreach (var aim in ToyAims)
        {
            var point = camera.WorldToScreenPoint(item.MeshTrans.Position + new Vector3(aim.X * half.X, 0, aim.Y * half.Z)).Xy();
            if (point.X > 0 && point.Y > 0 && point.X < Screen.Width && point.Y < Screen.Height
                && !EventSystem.Current.IsPointerOverUI(point) && input.ClickedMatchWidget(point, out _) == item)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Taps a toy where it can be seen, and waits until it has been taken or sent back.</summary>
    public Driver TapToy(MatchWidget item)
    {
        var point = AimAt(item) ?? throw Failure($"the toy {item.Owner.Name} cannot be seen");
        Tap(point);
        TryUntil(() => !item.IsAlive() || item.UIState == MatchWidget.UIStateCollected || item.IsEliminate, FlightPatience);
        return this;
    }

    private void SolveStep()
    {
        var spawn = Zone.Spawn;
        var basin = Zone.CollectorView;
        var living = spawn.getLivingObjectsDebug()
            .Where(static item => !item.IsEliminate && item.UIState != MatchWidget.UIStateCollected)
            .OrderByDescending(static item => item.MeshTrans.Position.Y)
            .ToList();
        var residents = basin.Residents.Where(static item => item.IsAlive() && !item.IsEliminate).ToList();
        if (residents.Count >= 2)
        {
            Frames();
            return;
        }

        if (residents is [var resident])
        {
            var partner = living.FirstOrDefault(item => item.MatchId == resident.MatchId);
            if (partner is null)
            {
                Frames();
                return;
            }

            if (AimAt(partner) is not null)
            {
                TapToy(partner);
                WaitForBasin();
                return;
            }

            // The partner lies under others: tap what covers it, which the basin sends back elsewhere.
            var cover = Zone.InputController.ClickedMatchWidget(
                Camera.World!.WorldToScreenPoint(partner.MeshTrans.Position).Xy(), out _);
            var dig = cover is not null && cover != partner && AimAt(cover) is not null
                ? cover
                : living.FirstOrDefault(item => item.MatchId != resident.MatchId && AimAt(item) is not null);
            if (dig is not null)
            {
                TapToy(dig);
                Wait(0.4f);
            }
            else
            {
                Frames();
            }

            return;
        }

        // The highest toys first: a pair that can both be seen, or else any toy that can.
        MatchWidget? first = null;
        foreach (var item in living.Take(SearchedToys))
        {
            if (AimAt(item) is null)
            {
                continue;
            }

            first ??= item;
            if (living.FirstOrDefault(other => other != item && other.MatchId == item.MatchId) is { } partner
                && AimAt(partner) is not null)
            {
                first = item;
                break;
            }
        }

        if (first is null)
        {
            Frames();
            return;
        }

        TapToy(first);
    }

    // A level, or a versus match until it has been decided.
    private static bool IsPlaying => Level is not null || Zone.World is PkWorld { IsTimeRunning: true };

    private void WaitForBasin() => TryUntil(() => Zone.CollectorView.Residents.Count == 0, FlightPatience);
}
