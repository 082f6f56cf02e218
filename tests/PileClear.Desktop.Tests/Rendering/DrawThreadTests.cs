/*
 * Checks how DrawThread shares frames between the game's thread and its own: Hand passes on the
 * list in Next, Wait lets the drawing finish, and Invoke runs a function on the drawing thread.
 * The callbacks note what they were given, and the tests read the notes while that thread is
 * blocked or idle.
 */
using PileClear.Desktop.Rendering;

namespace PileClear.Desktop.Tests.Rendering;

public class DrawThreadTests
{
    [Fact]
    public void A_frame_is_drawn_on_the_drawing_thread_while_the_game_fills_the_other_list()
    {
        using var gate = new SemaphoreSlim(0);
        var drawn = new List<(DrawList List, int Thread, int Width)>();
        using var drawing = new DrawThread((list, width, _) =>
        {
            // Holds the first frame until the test lets it go; the time limit keeps a Hand that
            // draws on the caller's thread from hanging the run.
            gate.Wait(TimeSpan.FromSeconds(10));
            drawn.Add((list, Environment.CurrentManagedThreadId, width));
        });
        var (first, game) = (drawing.Next, Environment.CurrentManagedThreadId);

        drawing.Hand(width: 1, height: 1);
        var second = drawing.Next;
        var stillDrawing = drawn.Count;
        // One permit a frame, both given before the second Hand, so that neither frame sits out
        // the ten seconds.
        gate.Release(2);
        drawing.Hand(width: 2, height: 2);
        drawing.Wait();
        var there = drawing.Invoke(static () => Environment.CurrentManagedThreadId);

        Assert.NotSame(first, second);
        Assert.Equal(0, stillDrawing);
        Assert.Equal([(first, there, 1), (second, there, 2)], drawn);
        Assert.NotEqual(game, there);
        Assert.Same(first, drawing.Next);
    }

    [Fact]
    public void A_failed_frame_is_told_once_at_the_next_hand_which_draws_nothing_and_the_frames_after_it_are_drawn()
    {
        var frames = 0;
        using var drawing = new DrawThread((_, _, _) =>
        {
            if (++frames == 1)
            {
                throw new InvalidOperationException("lost the context");
            }
        });

        drawing.Hand(1, 1);
        var failure = Assert.Throws<InvalidOperationException>(() => drawing.Hand(1, 1));
        drawing.Hand(1, 1);
        drawing.Wait();

        Assert.Equal("lost the context", failure.Message);
        // The first and the third Hand drew; the second only threw.
        Assert.Equal(2, frames);
    }
}
