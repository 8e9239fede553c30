using Drellwick.Puzzle.Levels;
using Drellwick.Testing;

namespace Drellwick.Benchmarks.Window;

/// <summary>The frame that builds the largest level as the first of a process, with no code compiled yet.</summary>
internal static class ColdBuildBenchmark
{
    public static void Run()
    {
        using var game = TestGame.Launch(new GameSetup { Level = BoardFrameBenchmarks.LargestLevel });
        Timings frame;
        do
        {
            (frame = new Timings()).Time(() => game.Step());
        }
        while (LevelManager.Instance?.level_Actor is null);

        Report.Note("The frame of the first, cold build of the largest level", $"{Report.Number(frame.Worst)} ms");
    }
}
