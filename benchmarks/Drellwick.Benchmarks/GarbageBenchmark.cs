/*
 * Steps the largest level and reads the thread's allocation counter before and after each step, so
 * only what the stepping thread allocates counts. Two runs share a game without ads and are held
 * to zero bytes; a third, with ads, is only noted. The run at rest has to come first, because
 * Count presses the pointer for a turning run and does not release it.
 */
using Drellwick.Testing;

namespace Drellwick.Benchmarks;

/// <summary>Counts to the byte what the updates of the largest level allocate, in five minutes of play.</summary>
internal static class GarbageBenchmark
{
    private const int WarmUpFrames = 600;
    private const int Frames = 18_000;

    public static void Run()
    {
        using (var game = TestGame.AtLevel(BoardFrameBenchmarks.LargestLevel, BoardFrameBenchmarks.WithoutAds))
        {
            Report.AtMost("... its garbage at rest", 0, Count(game, isTurning: false).Sum(), "B", $"{Frames} frames");
            Report.AtMost("... its garbage turning", 0, Count(game, isTurning: true).Sum(), "B", $"{Frames} frames");
        }

        using var withAds = TestGame.AtLevel(BoardFrameBenchmarks.LargestLevel);
        var bytes = Count(withAds, isTurning: true);
        Report.Note(
            "... turning while a new banner comes every 30 s",
            $"{bytes.Count(each => each > 0)} of {Frames} frames allocate, {bytes.Sum() >> 10} KB together");
    }

    private static long[] Count(TestGame game, bool isTurning)
    {
        var bytes = new long[WarmUpFrames + Frames];
        if (isTurning)
        {
            game.World.Pointer.ReportPress(BoardFrameBenchmarks.OpenSky);
        }

        for (var frame = 0; frame < bytes.Length; frame++)
        {
            // Reported before the counter is read, so what the report itself allocates stays out.
            game.World.Pointer.ReportMove(BoardFrameBenchmarks.OpenSky + new Vector2(frame % 20, 0));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Drops the first 600 frames, so that one-time allocations do not count.
        return bytes[WarmUpFrames..];
    }
}
