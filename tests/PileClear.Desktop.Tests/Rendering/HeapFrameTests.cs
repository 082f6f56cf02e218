using PileClear.Desktop.Rendering;
using PileClear.Game.World.Zone;
using PileClear.Workbench.Driving;
using PileClear.Workbench.Isolation;

namespace PileClear.Desktop.Tests.Rendering;

/// <summary>
/// The window's renderer through a heap of a late level as it pours and as toys are dragged and thrown, each frame
/// against a fresh paint of the same draw list with every mesh in full. Painted coarse, roughly or a band at a time,
/// a frame may lose detail, but never show the black behind the arena where the scene has something, as a seam or a
/// wedge of a copy would.
/// </summary>
public sealed class HeapFrameTests
{
    private const int Width = 540;
    private const int Height = 960;
    private const int PourFrames = 120;
    private const int Throws = 4;
    private const int FramesAThrow = 24;

    // A colour channel further off than this, in 255ths, counts a pixel as unlike.
    private const int Unlike = 64;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_frame_of_a_pouring_and_thrown_heap_shows_only_what_a_full_paint_holds(bool forcedRough)
    {
        using var device = new VirtualDevice(new DriverOptions { FinishedLevels = 29, DrawsAsInPlay = true });
        var (holes, unlike, frames) = device.Launch(game =>
        {
            using var window = new OffscreenRenderer(asInPlay: true, arenaBudget: forcedRough ? TimeSpan.Zero : null);
            using var full = new OffscreenRenderer(asInPlay: true, arenaBudget: TimeSpan.MaxValue);
            var list = game.DrawList = new DrawList();
            var (holes, unlike, frames) = (0, 0, 0);
            game.ToLevelButton().Click(Driver.StartButton);
            for (var frame = 0; frame < PourFrames; frame++)
            {
                Next();
            }

            var toys = WorldManager.Instance.Spawn.getLivingObjectsDebug();
            for (var thrown = 0; thrown < Throws; thrown++)
            {
                // The first toy in sight from a place spread through the heap.
                var from = toys.Skip(toys.Count * thrown / Throws).Concat(toys).Select(game.AimAt)
                    .FirstOrDefault(static point => point is not null) ?? throw game.Failure("no toy can be seen");
                game.Stage.Input.PointerDown(from);
                for (var frame = 0; frame < FramesAThrow; frame++)
                {
                    // Dragged across the heap, then let go at speed.
                    if (frame < FramesAThrow / 2)
                    {
                        game.Stage.Input.PointerMove(from + new Vector2(thrown % 2 == 0 ? 40 : -40, 30) * frame);
                    }
                    else if (frame == FramesAThrow / 2)
                    {
                        game.Stage.Input.PointerUp(game.Stage.Input.PointerPosition);
                    }

                    Next();
                }
            }

            game.DrawList = null;
            return (holes, unlike, frames);

            void Next()
            {
                game.Frames();
                var (seen, meant) = (window.Capture(list, Width, Height), full.CaptureAfresh(list, Width, Height));
                var (bare, off) = Compare(seen, meant);
                (holes, unlike, frames) = (Math.Max(holes, bare), Math.Max(unlike, off), frames + 1);
            }
        });

        Assert.Equal(PourFrames + Throws * FramesAThrow, frames);
        Assert.Equal(0, holes);
        // Rough copies differ from the meshes at their edges, some 5% of a frame of a heap; a frame that paints the
        // heap with spikes and shards differs over 15% of it.
        Assert.InRange(unlike, 0, Width * Height / 10);
    }

    /// <summary>
    /// The pixels that show the black behind the arena where the full paint has something, and those unlike it.
    /// </summary>
    private static (int Bare, int Unlike) Compare(Snapshot seen, Snapshot meant)
    {
        var (bare, unlike) = (0, 0);
        for (var i = 0; i < seen.Pixels.Length; i++)
        {
            var (shown, painted) = (seen.Pixels[i], meant.Pixels[i]);
            bare += (shown & 0xffffff) == 0 && (painted & 0xffffff) != 0 ? 1 : 0;
            var worst = 0;
            for (var shift = 0; shift < 24; shift += 8)
            {
                worst = Math.Max(worst, Math.Abs((int)(shown >> shift & 255) - (int)(painted >> shift & 255)));
            }

            unlike += worst > Unlike ? 1 : 0;
        }

        return (bare, unlike);
    }
}
