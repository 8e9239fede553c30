/*
 * Times frames in a real window, on one game that three stages share in a fixed order: turning the
 * board, rebuilding it, then clearing it and watching the finale. Each stage leaves the game ready
 * for the next: the turn ends by releasing the pointer, and each rebuild by waiting until the
 * board has rallied. The window finishes all OpenGL work before a draw returns, so the times
 * include the drawing itself.
 */
using Drellwick.Testing;

namespace Drellwick.Benchmarks.Window;

/// <summary>The largest level on a real OpenGL context. A frame is all of: step, draw, present and finish.</summary>
internal sealed class FrameBenchmarks(DrawingWindow window, TestGame game)
{
    private const double FrameMilliseconds = 16.7;
    private const int WarmUpFrames = 120;
    private const int Frames = 600;
    private const int Builds = 20;

    private Vector2 _pointer = new(5, game.Screen.Size.Y / 2);

    public static void Run()
    {
        SolverWarmUp.StartInBackground();
        using var window = new DrawingWindow();
        using var game = TestGame.AtLevel(BoardFrameBenchmarks.LargestLevel);
        var benchmarks = new FrameBenchmarks(window, game);
        benchmarks.TurnTheBoard();
        benchmarks.Rebuild();
        benchmarks.WatchTheFinale();
    }

    /// <summary>
    /// Of 600 frames this takes the 594th in order of time, so six slower ones may exceed the
    /// limit; the detail still shows the worst.
    /// </summary>
    private static void ReportFrames(string what, Timings frames) =>
        Report.AtMost($"{what}, 99% of frames", FrameMilliseconds, frames.Percentile(99), "ms", $"{frames}");

    private void TurnTheBoard()
    {
        var (whole, bare, bareDraw) = (new Timings(), new Timings(), new BareDraw(window.Gl));
        game.World.Pointer.ReportPress(_pointer);
        // The sign tells warm-up from measurement: frames -120 to -1 go into a Timings that is
        // thrown away, and 0 to 599 give 600 samples to each side.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            MovePointer();

            // By turns, so that whatever else the computer is doing slows both alike.
            (frame < 0 ? new Timings() : whole).Time(RunFrame);
            (frame < 0 ? new Timings() : bare).Time(() =>
            {
                // Draws the state that RunFrame has just stepped to, so both sides show the same
                // meshes.
                bareDraw.Draw(game.World);
                window.Present();
            });
        }

        ReportFrames($"Turning the largest level ({game.PiecesLeft} pieces)", whole);
        Report.AtMost(
            "... against a bare instanced draw of its cubes", 1.5, whole.Median / bare.Median, "times",
            $"bare: {Report.Number(bare.Median)} ms");
        // Counts one draw without a step, and only what this thread allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw(game.World);
        Report.Note("... garbage of drawing one", $"{GC.GetAllocatedBytesForCurrentThread() - before} B");
        game.World.Pointer.ReportRelease(_pointer);
    }

    private void Rebuild()
    {
        var builds = new Timings();
        for (var i = 0; i < Builds; i++)
        {
            // The old level goes at the end of the frame.
            builds.Time(() =>
            {
                game.RestartRound();
                game.Step();
            });
            // Kept out of the timing, so that a build is the restart and one step.
            game.RunUntilRallied();
        }

        Report.AtMost("Building the largest level, and ending the last", 50, builds.Worst, "ms", $"{builds}");
    }

    /// <summary>The first finale of the process, from the last piece on, so nothing in it has been warmed up.</summary>
    private void WatchTheFinale()
    {
        game.ClearBoard();
        var (before, under) = (new Timings(), new Timings());
        while (!game.Manager.IsGameOver)
        {
            before.Time(RunFrame);
        }

        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            under.Time(RunFrame);
        }

        ReportFrames("The finale under the win popup", under);
        Report.Note("... the frames before the popup", $"99%: {Report.Number(before.Percentile(99))} ms ({before})");
    }

    /// <summary>
    /// Moves the field along too, so the drag goes on in one direction, 2160 across and 720 along Y
    /// after all 720 frames, and the release comes where the last move ended.
    /// </summary>
    private void MovePointer() => game.World.Pointer.ReportMove(_pointer += new Vector2(3, 1));

    private void RunFrame()
    {
        game.Step();
        window.Draw(game.World);
    }
}
